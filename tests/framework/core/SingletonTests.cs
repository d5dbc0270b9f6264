/*
 * Checks which instance of a Singleton survives when scenes reload, when one scene holds several,
 * and when none holds any. Keeper carries the attribute and outlives scene loads, while Lodger has
 * none and goes with its scene. Scenes.Load(0) runs the scene callback given to HeadlessRun.Start
 * again, which is how a second copy comes about.
 */
using System.Reflection;
using Mirkel.Core.Runtime;

namespace WinterYard.Tests.Framework;

public class SingletonTests
{
    [Singleton("Keeper", true)]
    sealed class Keeper : Singleton<Keeper>
    {
        public int inits;

        protected override void Init() => inits++;
    }

    sealed class Lodger : Singleton<Lodger>
    {
        protected override void Init()
        {
        }
    }

    sealed class Witness(List<string> calls) : Component
    {
        protected override void WhenEnabled() => calls.Add("enabled");

        protected override void BeforeFirstFrame() => calls.Add("started");
    }

    [Fact]
    public void A_copy_in_a_reloaded_scene_leaves_no_trace()
    {
        List<string> calls = [];
        using var run = HeadlessRun.Start(scene =>
        {
            Node node = scene.Child("Keeper");
            // The witness is added before Keeper and another sits on a child, so any enabling of
            // the copy's nodes would show, whatever the component order.
            node.Add(new Witness(calls));
            node.Add<Keeper>();
            node.Child("Under").Add(new Witness(calls));
        });
        run.Step();
        Keeper kept = Keeper.Instance;
        // Forgets what the first Keeper's witnesses reported; later entries could come only from
        // the copy.
        calls.Clear();

        Scenes.Load(0);
        // The copy has to be picked up before the next step, after which it no longer exists.
        Keeper copy = Scenes.FindAll<Keeper>(includeInactive: true).Single(keeper => keeper != kept);
        run.Step();

        Assert.False(copy.Exists);
        Assert.Same(kept, Keeper.Instance);
        Assert.Equal((1, 0), (kept.inits, copy.inits));
        Assert.Empty(calls);
        // A copy from a reload goes silently, unlike copies within one scene, which are logged.
        Assert.Empty(run.Lines);
    }

    [Fact]
    public void Of_several_copies_in_one_scene_exactly_one_survives_and_is_initialised()
    {
        // Made up front so that the destroyed ones can still be inspected.
        Keeper[] copies = [new(), new(), new()];
        using var run = HeadlessRun.Start(scene => Array.ForEach(copies, copy => scene.Child("Keeper").Add(copy)));

        Assert.Same(Keeper.Instance, Assert.Single(copies, copy => copy.Exists));
        Assert.Equal([1, 0, 0], copies.Select(copy => copy.inits));
        Assert.Equal(
            $"There is more than one instance of Singleton of type \"{typeof(Keeper)}\". "
                + "Keeping the first. Destroying the others.",
            Assert.Single(run.Lines));
    }

    [Fact]
    public void An_unmarked_manager_goes_with_its_scene_and_none_outlives_the_run()
    {
        // A block rather than a using declaration, because the last assertion needs the run to be
        // over.
        using (HeadlessRun.Start(scene => scene.Child("Lodger").Add<Lodger>()))
        {
            Lodger first = Lodger.Instance;
            Scenes.Load(0);

            Assert.False(first.Exists);
            Assert.True(Lodger.Instance.Exists);
        }

        Assert.Null(Lodger.Instance);
    }

    [Fact]
    public void A_manager_that_no_scene_holds_is_made_from_its_template_or_reported()
    {
        Dictionary<string, object> resources = [];
        using var run = HeadlessRun.Start(new Application(_ => { }) { Resources = resources });

        // Lodger fails for lack of the attribute, and Keeper because no resource has its name yet.
        // Each logs one line and creates nothing.
        Settle<Lodger>();
        Settle<Keeper>();
        Assert.Null(Keeper.Instance);
        // Added after the start and still found, so the application must go on reading this very
        // dictionary.
        resources["Keeper"] = new Template("Template", node => node.Add<Keeper>());
        Settle<Keeper>();

        (Type lodger, Type keeper, Node made) = (typeof(Lodger), typeof(Keeper), Keeper.Instance!.Node);
        // The new node is named after the type, not after the template.
        Assert.Equal((1, keeper.ToString(), true), (Keeper.Instance.inits, made.Name, made.SurvivesSceneLoads));
        Assert.Equal(
            [
                $"{lodger}class does not have SingletonAttribute ! Please add SingletonAttribute for {lodger}",
                $"Cannot find prefab of {keeper}! Put prefab of{keeper} into Resources folder",
            ],
            run.Lines);
    }

    // The fallback is a safeguard: a copy's own creation always finds that copy, so nothing public leads to it.
    static void Settle<T>() where T : Singleton<T> =>
        typeof(Singleton<T>).GetMethod("GetInstance", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, null);
}

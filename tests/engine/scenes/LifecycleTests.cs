/*
 * Checks when nodes, components and routines are created, started, stepped and destroyed. Most
 * tests attach Probe components that share one diary and compare its entries with the expected
 * order. HeadlessRun.Start builds the scene and plays its first frame before it returns, so nodes
 * added after it get their first frame with the next step.
 */
namespace WinterYard.Tests;

public class LifecycleTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_built_whole_and_then_runs_by_execution_order()
    {
        using var run = HeadlessRun.Start(scene =>
        {
            scene.Child("A").Add(new Probe(diary, "a"));
            scene.Child("B").Add(new Probe(diary, "b", order: -1));
            // No hook runs while the scene is still being built, even for a component already
            // added.
            Assert.Empty(diary);
        });

        // Order -1 puts b before a in each round of hooks, although it was added later, and a
        // whole round finishes before the next begins.
        Assert.Equal(["b created", "a created", "b enabled", "a enabled", "b first", "a first", "b frame", "a frame"], diary);
    }

    [Fact]
    public void An_inactive_node_is_created_when_first_shown_and_starts_only_once()
    {
        using var run = HeadlessRun.Start(_ => { });
        Node parent = Scenes.NewRoot("Parent");
        parent.Active = false;
        parent.Child("Child").Add(new Probe(diary, "a"));
        Assert.Empty(diary);

        foreach (bool active in new[] { true, false, true })
        {
            parent.Active = active;
            run.Step();
        }

        // Showing the node again brings only "enabled" and "frame"; "created" and "first" belong
        // to the first time. The step while it is hidden adds no frame.
        Assert.Equal(["a created", "a enabled", "a first", "a frame", "a disabled", "a enabled", "a frame"], diary);
    }

    [Fact]
    public void A_load_destroys_all_but_the_survivors_and_a_doomed_node_lasts_out_its_frame()
    {
        Node? kept = null;
        Probe? gone = null;
        using var run = HeadlessRun.Start(new Application(
            scene =>
            {
                (kept = scene.Child("Kept")).SurvivesSceneLoads = true;
                gone = scene.Child("Gone").Add(new Probe(diary, "a"));
            },
            _ => { }));

        // The load only takes effect in the following step, so until then it is not done.
        SceneLoad load = Scenes.LoadAsync(1);
        Assert.False(load.IsDone);
        run.Step();
        Assert.True(load.IsDone && kept.Exists && !gone.Exists);
        Assert.Equal(["a disabled", "a destroyed"], diary[^2..]);

        // Destroy takes effect with the step, unlike DestroyNow, so the node still exists right
        // after the call.
        kept.Destroy();
        Assert.True(kept.Exists);
        run.Step();
        Assert.False(kept.Exists);
    }

    [Fact]
    public void A_component_hears_of_its_end_once_though_a_dying_parent_destroys_it_too()
    {
        using var run = HeadlessRun.Start(_ => { });
        Node parent = Scenes.NewRoot("Parent");
        Node child = parent.Child("Child").Add(new Probe(diary, "child")).Node;
        // The parent's own hook destroys the child while the parent is being destroyed, so the
        // child is reached from two sides.
        parent.Add(new Probe([], "parent") { OnDestroyed = child.DestroyNow });

        parent.DestroyNow();

        Assert.Single(diary, "child destroyed");
    }

    [Fact]
    public void A_component_enabled_in_a_fixed_step_starts_before_the_next_step_of_that_frame()
    {
        using var run = HeadlessRun.Start(_ => { });
        Node node = Scenes.NewRoot("Steppers");
        // The late probe is added first but disabled. The early one enables it from inside a fixed
        // step, which is when its start has to be fitted in.
        Probe late = node.Add(new Probe(diary, "late") { Enabled = false, OnFixedStep = () => diary.Add("late step") });
        node.Add(new Probe([], "early") { OnFixedStep = () => late.Enabled = true });

        // One frame long enough for three fixed steps, so there are steps left after the one that
        // enables the late probe.
        run.Step(seconds: 3 * Clock.FixedStep);

        // "first" must stand before "late step". Only four entries are compared, since more follow
        // within the same frame.
        Assert.Equal(["late created", "late enabled", "late first", "late step"], diary[..4]);
    }

    [Fact]
    public void An_exception_in_a_hook_is_reported_while_the_log_is_off_and_the_frame_goes_on()
    {
        using var run = HeadlessRun.Start(_ => { });
        // The error must still come out of Step when logging is switched off.
        Log.Enabled = false;
        Scenes.NewRoot("Faulty").Add(new Probe(diary, "a") { OnFrame = () => throw new FormatException("oops") });
        Scenes.NewRoot("Sound").Add(new Probe(diary, "b"));

        Assert.Contains("oops", Assert.Throws<InvalidOperationException>(() => run.Step()).Message);
        Assert.Equal("b frame", diary[^1]);
    }

    [Fact]
    public void Routines_wait_on_their_own_clocks_and_stop_with_their_node()
    {
        using var run = HeadlessRun.Start(_ => { });
        Probe owner = Scenes.NewRoot("Owner").Add(new Probe([], "owner"));
        // Stops scaled time, so both waits on Seconds stand still while the real, frame and
        // end-of-frame waits go on.
        Clock.TimeScale = 0f;
        owner.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        owner.StartRoutine(After(Wait.EndOfFrame, "end"));
        owner.StartRoutine(After(Wait.Frame, "frame"));
        owner.StartRoutine(After(Wait.Seconds(1f), "never"));
        run.Wait(0.2f);
        // Resumption order, not starting order: the frame wait resumes before the end-of-frame
        // wait, though it was started after it.
        Assert.Equal(["frame", "end", "real"], diary);

        Clock.TimeScale = 1f;
        run.Wait(0.2f);
        // Hiding the node stops the one-second routine for good, and showing it again does not
        // resume it. The two seconds that follow would be long enough for "never" to appear.
        owner.Node.Active = false;
        owner.Node.Active = true;
        run.Wait(2f);
        Assert.Equal("scaled", diary[^1]);

        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            diary.Add(note);
        }
    }

    [Fact]
    public void A_node_keeps_its_world_pose_under_a_new_parent_and_follows_it_from_then_on()
    {
        using var run = HeadlessRun.Start(_ => { });
        Node parent = Scenes.NewRoot("Parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new Vector3(1f, 2f, 3f), new Vector3(0f, 90f, 0f), new Vector3(2f));
        Node child = Scenes.NewRoot("Child");
        (child.Position, child.Euler) = (new Vector3(5f, 2f, 3f), new Vector3(30f, -40f, 10f));

        child.SetParent(parent);
        // The child is 4 units along world x from the parent. A yaw of 90 degrees makes that the
        // parent's local z, and the scale of 2 halves it to 2.
        Near.Equal(new Vector3(0f, 0f, 2f), child.LocalPosition);
        // The same turn as before, with -40 degrees read back as 320.
        Near.Equal(new Vector3(30f, 320f, 10f), child.Euler);
        Near.Equal(Vector3.One, child.WorldScale);

        parent.Euler = new Vector3(90f, 0f, 0f);
        // Pitched by 90 degrees, the parent's z points down, so the child hangs 2 * 2 = 4 below
        // it: y = 2 - 4 = -2.
        Near.Equal(new Vector3(1f, -2f, 3f), child.Position);
    }
}

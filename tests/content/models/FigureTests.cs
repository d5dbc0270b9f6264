/*
 * Checks the figures and tools of the game as models, as data and in motion. The portrait tests
 * look at meshes and names without running anything. The crew and clip tests start a HeadlessRun,
 * set a trigger on an Animator and step frames, because the current clip only shows what the
 * trigger did after a step. The clip test compares the played figure with a second one, posed
 * straight from the motion function.
 */
using WinterYard.Content;
using Joint = WinterYard.Content.Joint;

namespace WinterYard.Tests;

public class FigureTests
{
    /// <summary>
    /// None is left out, since the tests look up a portrait, a template and a table row for each
    /// crew.
    /// </summary>
    static IEnumerable<TypeCrew> Crews => Enum.GetValues<TypeCrew>().Where(crew => crew != TypeCrew.None);

    [Fact]
    public void Every_portrait_shows_a_sound_model_within_the_triangle_budget()
    {
        const int MostTriangles = 2100;
        Sprite[] icons =
        [
            .. Enum.GetValues<TypeTool>().Select(ModelIcons.Tool), .. Crews.Select(ModelIcons.Crew),
            ModelIcons.Elite, ModelIcons.Digger,
        ];

        // Distinct keeps a sprite that serves several values from being checked more than once.
        Assert.All(icons.Distinct(), icon =>
        {
            IReadOnlyList<MeshDraw> draws = ((ModelPicture)icon.Picture).Pose();
            // Three indices make a triangle, so 6300 indices are 2100 triangles and just pass. The
            // lower bound catches a model that came out empty or nearly so.
            Assert.InRange(draws.Sum(draw => draw.Mesh.Indices.Length / 3), 100, MostTriangles);
            // A single NaN or infinite component in either vector makes the length of the sum
            // non-finite, so one test covers all six numbers.
            Assert.DoesNotContain(
                draws.SelectMany(draw => draw.Mesh.Vertices),
                corner => !float.IsFinite((corner.Position + corner.Normal).Length()));
        });
    }

    /// <summary>
    /// Only trailing digits from 2 to 6 are cut: a name ending in 3 loses it, while one ending in 1
    /// or 7 would keep it and need a model of that name.
    /// </summary>
    [Fact]
    public void A_tool_looks_like_what_its_name_says_without_its_number() => Assert.All(
        Enum.GetValues<TypeTool>(), tool => Assert.Equal(tool.ToString().TrimEnd([.. "23456"]), ModelIcons.Tool(tool).Name));

    [Fact]
    public void Every_crew_digs_what_its_card_says_and_works_for_as_long_as_it_is_paid()
    {
        using var run = HeadlessRun.Start(_ => { });
        Assert.All(Crews, type =>
        {
            Crew crew = CrewTemplates.Of(type).BuildDormant().Get<Crew>()!;
            CrewDetails card = CrewTable.Row(type).Card(ModelIcons.Crew(type));
            Assert.Equal((card.SnowPerSecond, card.TimeBooster), (crew.power, crew.timeSpecial));
            Assert.InRange(crew.Radius, 0.9f, 1.7f);

            Animator animator = crew.model.animator;
            // The figure is taken out from under the dormant crew, so that it plays on its own.
            animator.Node.SetParent(null);
            // Action has to come last, because the checks after the loop measure the clip it
            // leaves playing.
            foreach (string trigger in new[] { "Lazy", "BattleWin", "BattleLose", "Idle", "Action" })
            {
                animator.SetTrigger(trigger);
                run.Step();
                Assert.Equal(trigger, animator.CurrentClip.Name);
            }

            Assert.Equal(crew.timeAnimation, animator.CurrentClip.Seconds);
            // One frame of the clip has already been played, so waiting its full length surely
            // passes its end.
            run.Wait(crew.timeAnimation);
            Assert.Equal("Idle", animator.CurrentClip.Name);
            // The figure no longer belongs to the crew, and would otherwise stay in the run while
            // the next crews are tested.
            animator.Node.DestroyNow();
        });
    }

    [Theory]
    [InlineData("Dig")]
    [InlineData("ShovelDig")]
    [InlineData("BattleWinDancing")]
    public void Between_its_keys_a_clip_keeps_the_tool_where_the_motion_has_it(string trigger)
    {
        Func<float, Pose> motion = trigger switch
        {
            "Dig" => PersonMotions.Dig,
            "ShovelDig" => PersonMotions.ShovelDig,
            _ => PersonMotions.Dance,
        };
        Puppet puppet = PersonModel.Digging(Look.Player);
        Animator animator = null!;
        using var run = HeadlessRun.Start(root =>
        {
            Node figure = root.Child("Figure");
            puppet.Build(figure, PersonMotions.Idle(0f));
            animator = figure.Add(new Animator(FigureStates.Digger(puppet)));
        });

        // Comparing starts after these frames, while the pose is no longer a blend with the idle
        // one.
        const int FadeFrames = 6;
        animator.SetTrigger(trigger);
        run.Step(FadeFrames);
        float seconds = animator.CurrentClip.Seconds;
        // Stops before the frame that would reach the end of the clip. With a clip of 1 second and
        // frames of 0.1, frames 6 to 8 are compared.
        for (int frame = FadeFrames; (frame + 1) * HeadlessRun.FrameSeconds < seconds; frame++)
        {
            var posed = new Node("Posed");
            // The motion takes its time as a fraction of the clip, from 0 to 1, not in seconds.
            puppet.Build(posed, motion(frame * HeadlessRun.FrameSeconds / seconds));
            Assert.InRange(Vector3.Distance(ToolTip(posed), ToolTip(animator.Node)), 0f, 0.5f);
            run.Step();
        }

        // The point lies about 2 units from the hand joint, so a small error in the hand's
        // rotation shows as a distance.
        Vector3 ToolTip(Node figure) => figure.Find(puppet.PathOf(Joint.Hand))!.ToWorld(new Vector3(0.5f, 2f, 0f));
    }
}

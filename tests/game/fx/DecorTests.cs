/*
 * Drives decorative components frame by frame without a full game. Each test hangs them on the
 * shared "Decoration" node, steps the run and reads back position, scale, size or colour. xUnit
 * builds a new instance per test, so no test sees another's node, and Dispose ends the run.
 */
using Mirkel.Core.Runtime;

namespace WinterYard.Tests;

public sealed class DecorTests : IDisposable
{
    readonly HeadlessRun run = HeadlessRun.Start(scene => scene.Child("Ticks").Add<TickManager>());
    readonly Node node = Scenes.NewRoot("Decoration");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_floating_thing_swings_one_unit_either_way_while_it_spins()
    {
        node.Add(new Floating { duration = new Vector3(0f, 0.5f, 0f), diff = new Vector3(0f, 2f, 0f) });
        node.Add(new RotateFx { rotSpeed = 30f, normalDir = Vector3.UnitY });
        List<float> heights = [];
        for (int frame = 0; frame < 240; frame++)
        {
            run.Step();
            heights.Add(node.Position.Y);
        }

        Near.Equal(new Vector3(-1f, 1f, 120f), new Vector3(heights.Min(), heights.Max(), MathF.Round(node.Euler.Y)), 0.1f);
    }

    [Fact]
    public void A_bounce_divides_its_times_by_its_speed()
    {
        // Speed 2 turns 0.4 and 0.2 into 0.2 s of growth after a 0.1 s wait. At 0.2 s the growth
        // is half done, midway from 1 to 3.
        node.Add(new BounceGrowEffect { speed = 2f, anims = [new(0.4f, 0.2f, new Vector3(3f), Ease.Linear)] }).Invoke();
        run.Step(2, 0.1f);
        Near.Equal(new Vector3(2f), node.LocalScale);
    }

    [Fact]
    public void A_fitted_rectangle_takes_its_parents_longer_side_and_rainbow_text_changes_hue()
    {
        node.Rect.Size = new Vector2(300f, 500f);
        Label label = node.Child("Text").Add(new Label { Color = Color.Hex(0xFF0000) });
        label.Node.Add(new FitWithParent { parent = node.Rect });
        label.Node.Add(new RGBText { speed = 1f });
        run.Step(20);
        Assert.Equal((new Vector2(500f), "00FF00FF"), (label.Rect.Size, label.Color.ToHex()));
    }
}

/*
 * Feeds swipes and pinches to the running game and checks the planet's turn and the camera's field
 * of view. Flick and Drag move one finger; Pinch feeds two touches to Input and steps the game
 * itself, leaving both down. A spin widens the view for a moment, so the tests note the resting
 * width first, let spins overlap with each other or with the crew panel, and look for anything
 * left over.
 */
namespace WinterYard.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Swipes_turn_the_view_no_further_than_forty_degrees(float direction)
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        float fieldOfView = Camera.Main!.FieldOfView;

        // Three swipes of 0.48 screen widths add up to 1.44, enough to run into the limit instead
        // of stopping short of it.
        for (int i = 0; i < 3; i++)
        {
            game.Drag(Playtest.OpenSnow, Playtest.OpenSnow + new Vector2(direction * Screen.Width * 0.48f, 0f));
            game.Wait(1f);
        }

        Assert.Equal(40f * direction, Rotations.Signed(Scenes.Find<Rotater>()!.Node.LocalEuler.Y), 0.1f);
        Assert.Equal(fieldOfView, Camera.Main.FieldOfView, 0.01f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_view_comes_back_to_its_width_after_quick_spins_pinches_and_the_crew_panel(bool pinch, bool openCrews)
    {
        using var game = Playtest.Start(Saves.AllOpen);
        if (pinch)
        {
            Pinch(game, -1f, 1f, frames: 150);
            // Pinch leaves its fingers down; unless both are lifted, the swipes below would not be
            // one-finger swipes.
            Input.Feed(0, TouchPhase.Ended, Input.PointerPosition);
            Input.Feed(1, TouchPhase.Ended, Input.PointerPosition);
            game.Wait(1f);
        }

        float fieldOfView = Camera.Main!.FieldOfView;
        for (int round = 0; round < 5; round++)
        {
            for (int flick = 0; flick < 3; flick++)
            {
                float direction = flick % 2 == 0 ? 1f : -1f;
                game.Drag(Playtest.OpenSnow, Playtest.OpenSnow + new Vector2(direction * Screen.Width * 0.48f, 0f), frames: 3);
            }

            if (openCrews)
            {
                game.OpenCrews();

                // A spin at once after the panel closes, while the view widens back.
                game.Tap(Playtest.ButtonOf(game.Ui.crewPanel, "Close"));
                game.Drag(Playtest.OpenSnow, Playtest.OpenSnow + new Vector2(Screen.Width * 0.48f, 0f), frames: 3);
            }

            game.Wait(1f);
        }

        // The starting width gets half a degree of tolerance, but the way back only 0.01, so a
        // small remainder from each of the 15 flicks would show.
        Assert.Equal(pinch ? 45f : 50f, fieldOfView, 0.5f);
        Assert.Equal(fieldOfView, Camera.Main.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_spin_during_a_punch_widens_the_view_further_and_each_gives_back_its_own_degree()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        float fieldOfView = Camera.Main!.FieldOfView;

        float widest = 0f;
        for (int flick = 0; flick < 2; flick++)
        {
            Flick(game, flick);
            widest = MathF.Max(widest, Camera.Main.FieldOfView - fieldOfView);
        }

        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            widest = MathF.Max(widest, Camera.Main.FieldOfView - fieldOfView);
        }

        // One punch adds about a degree, so passing 1.2 needs two at once, and their sum stays
        // within 2.
        Assert.InRange(widest, 1.2f, 2f);
        game.Wait(1f);
        Assert.Equal(fieldOfView, Camera.Main.FieldOfView, 0.01f);
    }

    [Fact]
    public void The_crew_panel_takes_its_width_at_once_even_with_two_punches_running()
    {
        using var game = Playtest.Start(Saves.AllOpen);
        float fieldOfView = Camera.Main!.FieldOfView;

        Flick(game, 0);
        Flick(game, 1);
        game.Tap(game.Ui.uiMission.btnCrew);
        // This wait is much shorter than the second a spin gets elsewhere to settle, so a punch
        // still adding to the panel's width would show.
        game.Wait(0.15f);

        Assert.Equal(fieldOfView, Camera.Main.FieldOfView, 0.01f);
    }

    /// <summary>
    /// Over 150 frames the fingers' gap grows from 400 to 698 pixels, shrinks to 102, or stays 400
    /// when both move right; only the last has no limit, and null then stands for the width at the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 45f)]
    [InlineData(1f, -1f, 75f)]
    [InlineData(1f, 1f, null)]
    public void Two_fingers_zoom_within_limits_only_when_they_move_against_each_other(float left, float right, float? limit)
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        Camera camera = Camera.Main!;
        float expected = limit ?? camera.FieldOfView;

        Pinch(game, left, right, frames: 150);

        Assert.Equal(expected, camera.FieldOfView, 0.1f);
        Assert.Equal(0f, Scenes.Find<Rotater>()!.Node.LocalEuler.Y);
    }

    /// <summary>A quick swipe that spins the planet, every second one the other way.</summary>
    static void Flick(Playtest game, int flick)
    {
        float direction = flick % 2 == 0 ? 1f : -1f;
        game.Drag(Playtest.OpenSnow, Playtest.OpenSnow + new Vector2(direction * Screen.Width * 0.48f, 0f), frames: 3);
    }

    /// <summary>Two fingers from either side of the middle, each moving this many pixels a frame, and kept down.</summary>
    static void Pinch(Playtest game, float left, float right, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            TouchPhase phase = frame == 0 ? TouchPhase.Began : TouchPhase.Moved;
            Input.Feed(0, phase, Playtest.OpenSnow + new Vector2(-200f + left * frame, 0f));
            Input.Feed(1, phase, Playtest.OpenSnow + new Vector2(200f + right * frame, 0f));
            game.Step();
        }
    }
}

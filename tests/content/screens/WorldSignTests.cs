/*
 * Plays scenes in which signs stand in the world and checks, in canvas units, that they do not run
 * into each other, the battle's banner or the tutorial's hand. Seen turns a sign's pictures into
 * one rectangle; AssertApart compares the signs of a moment pair by pair, and
 * AssertPlatesClearOfTheHand holds rank plates against the hand and its button. Most checks are
 * repeated while game time passes, because signs, crews and camera move. Where a test sets the
 * window's size, it does so before the game starts, and the size outlives the game.
 */
using static Helper.TypeCrew;

namespace WinterYard.Tests;

/// <summary>The signs that stand in the world, over crews and castles, as the player sees them on the screen.</summary>
public sealed class WorldSignTests
{
    /// <summary>Closer than this, in canvas units, two signs run together.</summary>
    const float Gap = 8f;

    /// <summary>
    /// One tall window and one wide one, since the shape of the screen changes how close the signs
    /// come.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 1600, 900 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_countdowns_of_boosted_crews_keep_clear_of_each_other(int width, int height)
    {
        using var screen = new ScreenOfSize(width, height);
        using var game = Playtest.Start(Saves.Thriving with
        {
            Progress = 0.25f,
            Slots = [Shovelman, Cartman, Handyman, Minibulldozer],
        });
        game.StartBooster();
        // Twenty looks, a quarter of a second apart, follow the crews through five seconds of the
        // boost.
        for (int i = 0; i < 20; i++)
        {
            game.Wait(0.25f);
            // OfType drops the slots that hold no crew.
            AssertApart(game.Player.slotCrews.Select(slot => slot.Crew).OfType<Crew>().Select(crew => crew.timeBox), $"{i}");
        }
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(0, 0.6f)]
    [InlineData(3, 0f)]
    [InlineData(6, 0.5f)]
    [InlineData(8, 0.1f)]
    public void The_rank_labels_of_rivals_keep_clear_of_each_other_as_the_world_turns(int world, float progress)
    {
        using var game = Playtest.Start(Saves.InWorld(world, progress));
        game.Wait(2f);
        for (int turn = 0; turn < 24; turn++)
        {
            // Each drag covers a twelfth of the screen's width, so 24 of them add up to two full
            // widths.
            game.Drag(Playtest.OpenSnow, Playtest.OpenSnow + Vector2.UnitX * Screen.Width / 12f, frames: 4);
            game.Wait(0.6f);
            // A label at half its strength or less counts as faded out of the way. The pause
            // before gives the labels time to fade.
            IEnumerable<RankTag> shown = Scenes.FindAll<RankTag>().Where(tag => tag.IsRunning && tag.group.Alpha > 0.5f);
            AssertApart(shown.Select(tag => tag.Node), $"turn {turn}");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_banners_at_the_end_of_a_battle_leave_both_ranks_in_sight(int width, int height)
    {
        using var screen = new ScreenOfSize(width, height);
        using var game = Playtest.Start(Saves.Thriving with { Tool = 9, Slots = Saves.Thriving.Slots[..3] });
        game.OpenLineUps();
        game.Fight();
        game.DigUntil(secondsLeft: 0f);
        game.Wait(0.7f);
        Node band = game.Ui.endBattle.background;
        // Y grows upwards, so the band's lower edge is its Min.Y, and a rank is in sight when its
        // top is no higher.
        float bandBottom = Seen(band).Min.Y;
        Assert.All(Scenes.FindAll<RankTag>().Where(tag => tag.IsRunning), tag =>
        {
            float top = Seen(tag.Node).Max.Y;
            Assert.True(top <= bandBottom, $"{tag.Node.Parent} reaches {top}, below {bandBottom}.");
        });
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void No_step_of_the_tutorial_points_at_a_rivals_rank(int width, int height)
    {
        using var screen = new ScreenOfSize(width, height);
        // Each game is disposed at the end of its block, before the next one starts from another
        // save.
        using (var game = Playtest.Start())
        {
            UIMission mission = game.Ui.uiMission;
            // The first step asks for digging and has no button, so the hand is checked alone.
            AssertPlatesClearOfTheHand(game, null);
            while (!mission.IsTeaching)
            {
                game.Dig();
            }

            // The order is that of the tutorial: each click leads on to the step whose button
            // comes next.
            Button[] steps = [mission.btnClaimMission, mission.btnSell, mission.btnUnlockTool, mission.btnUpgrade];
            foreach (Button button in steps)
            {
                AssertPlatesClearOfTheHand(game, button);
                game.Click(button);
            }
        }

        // The later steps start from saves that stand just before them, which spares playing the
        // whole way there.
        using (var game = Playtest.Start(Saves.PastTutorial with { Tool = 4, Cash = 900f, Snow = 300f }))
        {
            game.Click(game.Ui.uiMission.btnUnlockTool);
            AssertPlatesClearOfTheHand(game, game.Ui.uiMission.btnBattle);
        }

        using (var game = Playtest.Start(Saves.PastTutorial with
        {
            Tool = 5,
            Snow = 600f,
            KnowsBattles = true,
            Edit = user => user.PassTutorialMergeCrew = false,
        }))
        {
            game.Ui.uiMission.ShowTutorialCrew();
            AssertPlatesClearOfTheHand(game, game.Ui.uiMission.btnCrew);
        }
    }

    /// <summary>Through a whole round of the hand's taps, from a moment after it comes: a plate fades, or stays clear.</summary>
    static void AssertPlatesClearOfTheHand(Playtest game, Button? button)
    {
        HandTutorial hand = game.Ui.uiMission.handTutorial;
        game.WaitUntil(() => hand.Node.IsActiveInHierarchy);
        game.Wait(0.3f);
        // Forty looks, a tenth of a second apart, cover four seconds.
        for (int i = 0; i < 40; i++)
        {
            // Measured anew at each look, because the hand moves as it taps.
            Area[] pointer = button is null ? [Seen(hand.Node)] : [Seen(hand.Node), Seen(button.Node)];
            // Here a plate counts as long as it can be seen at all, however faint.
            foreach (RankTag tag in Scenes.FindAll<RankTag>().Where(tag => tag.IsRunning && tag.group.Alpha > 0f))
            {
                Area plate = Seen(tag.Node);
                Assert.All(pointer, area =>
                {
                    Vector2 shared = Vector2.Min(plate.Max, area.Max) - Vector2.Max(plate.Min, area.Min);
                    Assert.False(shared is { X: > 0f, Y: > 0f }, $"At {button?.Node}, a plate at {plate} lies under {area}.");
                });
            }

            game.Wait(0.1f);
        }
    }

    static void AssertApart(IEnumerable<Node> signs, string moment)
    {
        Area[] seen = [.. signs.Where(sign => sign.IsActiveInHierarchy).Select(Seen)];
        for (int i = 0; i < seen.Length; i++)
        {
            // Stopping below i compares each pair once and no sign with itself.
            for (int j = 0; j < i; j++)
            {
                // A negative side is the gap between the signs. Spans 0 to 100 and 105 to 200 give
                // -5, which is nearer than Gap allows; the signs pass if they are at least 8 apart
                // on either axis.
                Vector2 shared = Vector2.Min(seen[i].Max, seen[j].Max) - Vector2.Max(seen[i].Min, seen[j].Min);
                Assert.False(shared is { X: > -Gap, Y: > -Gap }, $"At {moment}, {seen[i]} and {seen[j]} overlap by {shared}.");
            }
        }
    }

    /// <summary>The pictures of a sign, on the canvas of the screen.</summary>
    static Area Seen(Node sign)
    {
        Camera camera = sign.GetInParents<Canvas>()?.Camera ?? Camera.Main!;
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // A sign with a picture of its own is measured by that alone, otherwise by the joined
        // pictures of its children. The inverted starting values let the first corner set both
        // ends.
        foreach (Image image in sign.Get<Image>() is { } own ? [own] : sign.GetAllInChildren<Image>())
        {
            Area area = image.Node.Rect.Area;
            // All four corners are projected, since in a turned sign any of them can lie
            // outermost.
            foreach (Vector2 corner in (Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
            {
                Vector2 point = Canvas.FromScreen(camera.WorldToScreen(image.Node.ToWorld(new Vector3(corner, 0f))).XY);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return new Area(min, max);
    }
}

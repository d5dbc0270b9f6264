/*
 * Runs the game in windows wider and taller than the upright column that holds the interface. One
 * test taps in the margin beside the column, first with nothing open and then under a popup. The
 * other compares where the castle stands in the column with where it stands at the default size.
 * Both use ScreenOfSize, declared before the game so that it is disposed after it.
 */
namespace WinterYard.Tests;

public sealed class WindowShapeTests
{
    public static TheoryData<int, int> WindowsOfOtherShapes => new() { { 1600, 900 }, { 600, 1400 } };

    [Theory]
    [MemberData(nameof(WindowsOfOtherShapes))]
    public void Buttons_are_pressed_in_the_column_the_world_is_dug_beside_it_and_a_popup_dims_it_all(int width, int height)
    {
        using var screen = new ScreenOfSize(width, height);
        using var game = Playtest.Start(Saves.PastTutorial);
        Area column = Screen.Column;
        // A wide window has its margins at the sides and a tall one above and below, so the point
        // is put halfway into the margin: at 1600 by 900 it is left of the column at height 360.
        Vector2 outside = width > height
            ? new Vector2(column.Min.X / 2f, height * 0.4f)
            : new Vector2(width * 0.3f, column.Min.Y / 2f);

        float snow = game.Game.Snow;
        // A tap during the cooldown would not dig, so the test waits until one is accepted.
        game.WaitUntil(() => game.Game.digSnowManager!.canTap);
        game.TapAt(outside);
        game.Settle();
        Assert.True(game.Game.Snow > snow, "A tap on the snow beside the interface digs.");

        Node gear = Playtest.ButtonOf(game.Main, "gear button").Node;
        Assert.True(column.Contains(HeadlessRun.ScreenPoint(gear)));
        SettingPanel settings = game.OpenSettings();
        Assert.True(settings.IsVisible());

        Node dim = settings.uiPanel.bg!.bgImg.Node;
        // The far corners lie one pixel inside the size because positions count from zero. If
        // nothing is hit, the result is null and the assertion fails.
        Assert.All(
            [Vector2.Zero, outside, Screen.Size - Vector2.One, new Vector2(width - 1f, 0f)],
            corner => Assert.True(PointerEvents.NodeAt(corner)?.IsUnder(dim), $"The dim is under {corner}."));
        snow = game.Game.Snow;
        game.TapAt(outside);
        game.Settle();
        Assert.Equal(snow, game.Game.Snow);
    }

    [Theory]
    [MemberData(nameof(WindowsOfOtherShapes))]
    public void The_column_shows_the_world_as_a_screen_of_its_own_shape_would(int width, int height)
    {
        Vector2 Castle()
        {
            using var game = Playtest.Start(Saves.PastTutorial);
            // Screen pixels are converted to canvas units, as pixels from windows of different
            // sizes can't be compared.
            return Canvas.FromScreen(HeadlessRun.ScreenPoint(game.Player.castle.castleModel!.Node));
        }

        // This call comes before the new size is set, so it measures the default window.
        Vector2 upright = Castle();
        using var screen = new ScreenOfSize(width, height);
        Vector2 other = Castle();

        Assert.InRange(Vector2.Distance(upright, other), 0f, 2f);
        Assert.InRange(upright.X, Canvas.ScreenSize.X * 0.45f, Canvas.ScreenSize.X * 0.55f);
    }
}

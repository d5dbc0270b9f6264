/*
 * Plays three battles from different saves through the same steps, with a picture at each of six
 * stages. The waits are fixed in game seconds, and only the last picture's name depends on the
 * outcome.
 */
namespace WinterYard.Harness;

/// <summary>The first battle of the game, lost; one in mid-world, won; and the very last, with the largest crews.</summary>
sealed class BattleShots : IShots
{
    public void Take(Album album)
    {
        Play(album, "first", Saves.AllOpen);
        // Takes the first three of the four crews, so the fourth work slot gets none.
        Play(album, "early", Saves.Thriving with { Tool = 9, Slots = Saves.Thriving.Slots[..3] });
        Play(album, "late", Saves.Thriving with
        {
            World = 8,
            RivalsBeaten = 9,
            LevelEarning = 30,
            Slots = [TypeCrew.GreatCrane, TypeCrew.GreatTruck, TypeCrew.GreatBulldozer, TypeCrew.Crane],
        });
    }

    static void Play(Album album, string name, Save save)
    {
        using var game = Playtest.Start(save);
        game.OpenLineUps();
        album.Take($"{name}-1-line-ups");
        game.Fight();
        album.Take($"{name}-2-start");
        game.DigUntil(secondsLeft: 2f);
        album.Take($"{name}-3-race");
        game.DigUntil(secondsLeft: 0f);
        game.Wait(0.7f);
        album.Take($"{name}-4-time-up");
        game.Wait(2.2f);
        album.Take($"{name}-5-verdict");
        game.WaitForResult();
        // Passes at once when the win panel is hidden. After a win it holds until the factor is
        // exactly 2.8, which fixes the moment of the picture.
        game.WaitUntil(() => !game.Ui.battleWin.IsVisible() || game.Ui.battleWin.factor == 2.8f);
        game.Step(frames: 3);
        album.Take($"{name}-6-{(game.Ui.battleWin.IsVisible() ? "won" : "lost")}");
    }
}

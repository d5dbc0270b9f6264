/*
 * Takes each picture in a game of its own, started from a save that suits it. Take pairs a save
 * and a name with the acts that lead up to the picture, and the local Shoot runs them, lets the
 * game settle and takes it.
 */
using static Helper.TypeCrew;

namespace WinterYard.Harness;

/// <summary>The crew panel, the booster, the elite crew and the rivals on the planet.</summary>
sealed class CrewShots : IShots
{
    /// <summary>
    /// Lists only the first cells of the barracks; the save sets the others to None.
    /// </summary>
    static readonly Save Busy = Saves.Thriving with
    {
        Slots = [Shovelman, None, Cartman, Minibulldozer],
        Barracks = [Handyman, GreatShovelman, None, Cartman, GreatHandyman, None, Cartman, Shovelman, None, None, GreatCartman],
    };

    /// <summary>
    /// Fills each cell of the barracks with a different level, counting up from the one after
    /// Handyman.
    /// </summary>
    static readonly Save Mighty = Saves.Thriving with
    {
        World = 4,
        Slots = [GreatCrane, GreatTruck, Crane, GreatBulldozer],
        Barracks = [.. Enumerable.Range(1, UserData.BarracksCells).Select(level => Handyman + level)],
    };

    public void Take(Album album)
    {
        Shoot(Saves.AllOpen, "panel-new", CrewPlay.OpenCrews);
        Shoot(Busy, "panel", CrewPlay.OpenCrews);
        Shoot(Mighty, "panel-full", CrewPlay.OpenCrews);
        Shoot(Busy, "panel-drag", game =>
        {
            game.OpenCrews();
            // Stops at 92% of the way to the work slot, so the crew is pictured just short of its
            // goal.
            game.Carry(game.Cell(6), Vector2.Lerp(game.Cell(6), game.WorkSlot(1), 0.92f));
        });
        Shoot(Saves.Thriving with { Progress = 0.25f }, "booster", game =>
        {
            game.StartBooster();
            game.Wait(2.5f);
        });
        Shoot(Saves.Thriving, "elite", game =>
        {
            game.InviteElite();
            game.Wait(2.5f);
        });
        Shoot(Saves.PastTutorial with { KnowsBattles = true, RivalsBeaten = 4, Progress = 0.17f, Tool = 3 }, "rivals",
            game => game.Wait(3f));

        void Shoot(Save save, string name, Action<Playtest> play)
        {
            using var game = Playtest.Start(save);
            play(game);
            game.Settle();
            album.Take(name);
        }
    }
}

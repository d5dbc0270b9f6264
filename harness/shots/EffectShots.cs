/*
 * Sets off effects at staggered times in one game, so that a single picture catches them at
 * different ages. At the first picture the dig is about 0.75 seconds old, the cash 0.45 and the
 * tap 0.15.
 */
namespace WinterYard.Harness;

/// <summary>Every effect, caught in mid-flight over the main screen.</summary>
sealed class EffectShots : IShots
{
    public void Take(Album album)
    {
        using var game = Playtest.Start(Saves.Thriving);
        game.Dig();
        game.Wait(0.3f);
        game.Main.DigTechItem(2f, TypeTechItem.Acorn);
        game.Main.OnEarningCash(game.Main.btnSell);
        game.Wait(0.3f);
        game.TapAt(Screen.Size * new Vector2(0.25f, 0.45f));
        game.Main.DigSnowBonus(12f);
        game.Wait(0.15f);
        album.Take("digging");

        game.Wait(2f);
        game.Ui.CastleCompleteEffect();
        game.Wait(1f);
        game.Ui.MergeCrewUIEffect(new Vector3(1.5f, -1f, 0f));
        Lend(TypeEffect.Slot).Position = game.Player.slotCrews[0].Node.Position;
        Lend(TypeEffect.UpgradeTech).Position = game.Player.slotCrews[3].Node.Position;
        game.Wait(0.3f);
        album.Take("celebrating");
    }

    /// <summary>
    /// Takes an effect from the pool and returns its node, for the caller to move to a work slot.
    /// </summary>
    static Node Lend(TypeEffect type) => ((Effect)Pool.Instance.Effect(type)).Node;
}

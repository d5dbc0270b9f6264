/*
 * Maps each kind of effect to its builder in Bursts, ScreenEffects or WorldEffects.
 */
namespace WinterYard.Content;

/// <summary>Which template each kind of effect is.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Each call makes a new template. Pools.Add asks for every value of the enum, so a kind
    /// without an arm here throws while the pools are built.
    /// </summary>
    public static Template<Effect> Of(TypeEffect type) => new(type.ToString(), type switch
    {
        TypeEffect.Cash => ScreenEffects.Coin,
        TypeEffect.UISnow or TypeEffect.FlyUpEffect => ScreenEffects.Bonus,
        TypeEffect.Slot => WorldEffects.SlotGlow,
        TypeEffect.DigSnow => WorldEffects.SnowPuff,
        TypeEffect.TapSnow => Bursts.Tap,
        TypeEffect.CastleComplete => Bursts.Fireworks,
        TypeEffect.MergeCrew => Bursts.Merge,
        TypeEffect.FlyToDestination => ScreenEffects.Find,
        TypeEffect.Travel => ScreenEffects.TravellingItem,
        TypeEffect.UpgradeTech => WorldEffects.Upgrade,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    });
}

/*
 * Lets battle code announce that a castle changed size, through a static event whose subscribers
 * are dropped by RunState.
 */
namespace WinterYard;

/// <summary>The battle scene's own event.</summary>
public static class BattleEvents
{
    static BattleEvents() => RunState.ClearAtEnd(() => OnCastleChangeSize = null);

    public delegate void CastleChangeSize();

    public static event CastleChangeSize? OnCastleChangeSize;

    public static void OnCastleChangeSizeMethod() => OnCastleChangeSize?.Invoke();
}

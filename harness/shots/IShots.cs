namespace WinterYard.Harness;

/// <summary>
/// Plays one area of the game headless and takes pictures on the way. The <c>shots</c> command finds every such class;
/// <c>BattleShots</c> is the area "battle".
/// </summary>
public interface IShots
{
    void Take(Album album);
}

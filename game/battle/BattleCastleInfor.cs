namespace BattleHelper;

/// <summary>Where a castle stands in a battle, and the planet's outward direction there.</summary>
public readonly record struct BattleCastleInfor(Vector3 position, Vector3 upDirection);

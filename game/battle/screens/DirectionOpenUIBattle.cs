namespace BattleHelper;

/// <summary>The screen from which the pre-battle panel was opened, and to which Back returns.</summary>
public enum DirectionOpenUIBattle
{
    UIMergeCrew,
    UIDigSnow,
}

namespace WinterYard;

/// <summary>The game's named values. Times are in seconds and heights in feet.</summary>
public static class Constants
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public const int MainScene = 1;
    public const int WorldScene = 2;
    public const int BattleScene = 3;
    public const int TechScene = 4;

    /// <summary>The slot index of a crew card that belongs to no cell.</summary>
    public const int indexUICrewHomeless = -1;

    // Percentages of a castle's maximum height.
    public const float percentUnlockWorld = 100f;
    public const float percentUnlockTech = 60f;

    /// <summary>The room that an empty work slot takes when crews are spaced.</summary>
    public const float radiusDefault = 1f;

    public const float timeMoveUICrew = 0.02f;

    /// <summary>The default tap cooldown, and the length of the dig animation at speed 1.</summary>
    public const float timeDigDefault = 1.2f;

    /// <summary>The booster button's cooldown.</summary>
    public const float timeBooster = 300f;

    public const float timeAutoDig = 4f;
    public const float timeAutoDigByAds = 60f;
    public const float TimeShowAutoClickOffer = 90f;
    public const float BattleTime = 20f;

    public const float minHeight = 2.2f;
    public const float minSize = 1f;
    public const float maxSize = 2f;
    public const float eliteCrewDuration = 30f;
    public const float Meter2Feet = 3.28f;
    public const float Feet2Meter = 0.3058f;

    /// <summary>The fraction of a castle's progress between two checkpoints.</summary>
    public const float PercentCastle2Reward = 0.2f;

    /// <summary>The speed parameter of a digger's animator.</summary>
    public static readonly string DigSpeed = "DigSpeed";

    public const string LayerDefault = "Default";
    public const string LayerRender = "RenderTexture";
    public const string LayerCrew = "Crew";

    // Tags of scene objects.
    public const string DigSnowManager = "DigSnowManager";
    public const string BattleManager = "BattleManager";
    public const string WorldmapManager = "WorldmapManager";
    public const string Player = "Player";

    /// <summary>The preference that keeps the new-crew badge lit.</summary>
    public const string HaveNewCrew = "HaveNewCrew";
}

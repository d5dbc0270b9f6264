namespace WinterYard.Content;

/// <summary>What is drawn over what. The steps leave room for a panel's dim background, which lies one below it.</summary>
public enum SortingOrder
{
    MainScreen = 10,

    /// <summary>The world map, the technology map and the battle screens.</summary>
    Screen = 30,

    /// <summary>What the player opens: upgrades, crews, settings.</summary>
    Panel = 40,

    // These three come up on timers, whatever else is open, so each needs an order of its own.
    Calendar = 43,
    Offer = 45,
    Rating = 47,

    /// <summary>What the game opens, perhaps over a panel: rewards, a new crew, a battle's result.</summary>
    Popup = 50,

    /// <summary>What opens over a popup.</summary>
    Prompt = 60,

    Tutorial = 65,
    /// <summary>Coins, flashes and fireworks, while no popup is open; under the lowest one that is.</summary>
    Effects = 70,
    NoInternet = 80,
    Loading = 90,
}

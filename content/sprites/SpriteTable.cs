/*
 * Gathers sprites from Sprites into one SpriteData, where a sprite's place in its list is the
 * number it is picked by, so reordering or inserting an entry changes which picture a number
 * shows.
 */
namespace WinterYard.Content;

/// <summary>The sprites that the game picks by number while it runs.</summary>
public static class SpriteTable
{
    /// <summary>
    /// The tech items carry their TypeTechItem beside the sprite, so they can be matched by type
    /// and not by place alone. Calling this sets up the fields of Sprites but reads no drawing,
    /// since those load when first shown.
    /// </summary>
    public static SpriteData Create() => new()
    {
        backgroundTools = [Sprites.CardGreen, Sprites.CardGrey],
        priceTools = [Sprites.PillGreen, Sprites.PillGrey],
        cashIcons = [Sprites.CashFew, Sprites.CashStack, Sprites.CashPile, Sprites.CashSack],
        snowIcons = [Sprites.SnowBall, Sprites.SnowBalls, Sprites.SnowHeap, Sprites.SnowTub],
        crewFrame = [Sprites.CrewCell, Sprites.CrewCellLit],
        boosterIcon = [Sprites.Booster, Sprites.BoosterSpent],
        nameContainerCastleOnWorlds = [Sprites.RibbonOrange, Sprites.RibbonBlue, Sprites.RibbonGrey],
        ButtonCastleOnWorlds = [Sprites.ButtonBlue, Sprites.ButtonGreen],
        WorldStates = [Sprites.Lock, Sprites.WorldDone],
        Flags =
        [
            Sprites.FlagRussia, Sprites.FlagTurkey, Sprites.FlagEgypt, Sprites.FlagUsa, Sprites.FlagGermany, Sprites.FlagUk,
            Sprites.FlagBrazil,
        ],
        techItemSprites =
        [
            new(TypeTechItem.CandyStick, Sprites.CandyStick),
            new(TypeTechItem.Acorn, Sprites.Acorn),
            new(TypeTechItem.AnimalFur, Sprites.AnimalFur),
            new(TypeTechItem.SnowflakePendant, Sprites.SnowflakePendant),
            new(TypeTechItem.Socks, Sprites.Socks),
        ],
    };
}

namespace WinterYard;

/// <summary>The sprites that screens choose between while the game runs.</summary>
public sealed class SpriteData
{
    public required Sprite[] backgroundTools;
    public required Sprite[] priceTools;
    public required Sprite[] cashIcons;
    public required Sprite[] snowIcons;
    public required Sprite[] crewFrame;
    public required Sprite[] boosterIcon;
    public required Sprite[] nameContainerCastleOnWorlds;
    public required Sprite[] ButtonCastleOnWorlds;
    public required Sprite[] WorldStates;

    /// <summary>Indexed by <see cref="TypeFlag"/>.</summary>
    public required Sprite[] Flags;
    public required TechItemSprite[] techItemSprites;

    /// <summary>The first flag stands in for a country that has none.</summary>
    public Sprite GetFlagByCountryName(string? countryName)
    {
        int index = Array.IndexOf(Enum.GetNames<TypeFlag>(), countryName);
        return Flags[index >= 0 && index < Flags.Length ? index : 0];
    }

    /// <summary>The first item's sprite stands in for a missing one.</summary>
    public Sprite GetTechItemSpriteByType(TypeTechItem type)
    {
        foreach (var entry in techItemSprites)
        {
            if (entry.type == type)
            {
                return entry.sprite ?? techItemSprites[0].sprite;
            }
        }

        return techItemSprites[0].sprite;
    }
}

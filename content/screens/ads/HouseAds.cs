/*
 * Holds the fixed list of invented products that AdCanvas hands to LocalMediation.
 */
using Mirkel.Services;

namespace WinterYard.Content;

/// <summary>The products that the house ads praise.</summary>
static class HouseAds
{
    /// <summary>
    /// Filled once, when the class is first used. An entry gives a key, the product's name, its
    /// slogan, a line on why it cannot be bought, its picture and its colour.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("mallowmug-cocoa", "MALLOWMUG COCOA", "Thaws you from the inside out.",
            "Not for sale: the snowmen drank it all.", Sprites.AdCocoa, Color.Hex(0x23B3A8)),
        new("waddlewhiz-sleds", "WADDLEWHIZ SLEDS", "Who says penguins can't fly?",
            "Not for sale until we invent the brakes.", Sprites.AdSled, Color.Hex(0x3D8BF2)),
        new("yetiknit-mittens", "YETIKNIT MITTENS", "Big warm hugs for little cold hands.",
            "Not for sale: the yeti is still knitting.", Sprites.AdMittens, Color.Hex(0x8A5CE6)),
    ];
}

using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>What tells one person from another.</summary>
/// <param name="Trim">The scarf, the mittens and the details of the hat.</param>
public sealed record Look(Paint Coat, Paint Trim, Headwear Hat, Paint HatPaint)
{
    public const uint FairSkin = 0xFFD2AE;
    public const uint TanSkin = 0xE8A877;
    public const uint DarkSkin = 0xAE7048;

    public static readonly Look Player = new(Blue, Yellow, Headwear.BobbleHat, Red);

    public static readonly IReadOnlyList<Look> Rivals =
    [
        new(Red, Cream, Headwear.HornedHelmet, Silver) { Hair = Orange, Beard = true },
        new(Purple, Teal, Headwear.Earmuffs, Pink) { Skin = DarkSkin, Hair = 0x5E3554 },
        new(Green, Orange, Headwear.TrapperHat, DarkWood) { Skin = TanSkin },
        new(Rubber, Red, Headwear.TopHat, Rubber) { Hair = Steel, Beard = true },
        new(Pink, Purple, Headwear.BearHood, Wood) { Skin = TanSkin, Hair = Yellow },
    ];

    static readonly int[] RivalByRank = [2, 2, 4, 3, 1, 2, 4, 0, 1, 4];

    public uint Skin { get; init; } = FairSkin;
    public uint Hair { get; init; } = Leather;
    public bool Beard { get; init; }

    /// <summary>The three rivals who share the planet at any time never look alike.</summary>
    public static Look Rival(int rank) => Rivals[RivalByRank[Math.Abs(rank % RivalByRank.Length)]];
}

/*
 * Holds the palette that model code draws on by bare name through a static using. Plain colours
 * are 0xRRGGBB numbers, which turn into a single-coloured Paint wherever one is asked for;
 * finishes that need a gradient or a glow are ready-made Paint values.
 */
namespace WinterYard.Content;

/// <summary>The paint box of figures, machines and tools: strong colours that stand out against snow.</summary>
static class ToyColors
{
    public const uint Ink = 0x1E2A55;
    public const uint Rubber = 0x353C5E;
    public const uint Iron = 0x66739A;
    public const uint Steel = 0xB4C3DE;
    public const uint White = 0xFFFFFF;
    public const uint Cream = 0xFFF1D6;
    public const uint Ice = 0x9FE3FF;
    public const uint Red = 0xF2403F;
    public const uint Wine = 0xB52645;
    public const uint Orange = 0xFF8426;
    public const uint Yellow = 0xFFCB2E;
    public const uint Green = 0x47BE46;
    public const uint Pine = 0x1F8F5A;
    public const uint Teal = 0x1FC2B8;
    public const uint Blue = 0x2F83F2;
    public const uint Navy = 0x2B449C;
    public const uint Purple = 0x9158EE;
    public const uint Pink = 0xFF74AE;
    public const uint Wood = 0xD8934C;
    public const uint DarkWood = 0x96562F;
    public const uint Leather = 0x6B3E2B;

    public static readonly Paint Gold = Paint.Gradient(0xF7A81B, 0xFFDD4A).Glowing(0.3f);
    public static readonly Paint Silver = Paint.Gradient(0x93A5CC, 0xDCE6F8);
    public static readonly Paint Snow = Paint.Gradient(0xCFE2FF, White).Glowing(0.15f);
    public static readonly Paint Glass = Paint.Gradient(0x4FB4F5, 0xCFF3FF).Glowing(0.4f);
    /// <summary>
    /// Full glow also keeps ShadeTowardsGround from darkening it, as that scales its shade by 1 -
    /// Glow; Gold at 0.3 still takes 70% of it.
    /// </summary>
    public static readonly Paint Lamp = Paint.Of(0xFFF3A8).Glowing();
}

namespace Engine;

/// <summary>The sky behind a camera's picture and the light in it.</summary>
public sealed record Atmosphere
{
    /// <summary>Without a sky the picture's background is transparent.</summary>
    public bool HasSky { get; init; } = true;

    /// <summary>The sky runs from this colour at the top of the picture to the horizon's colour.</summary>
    public Color SkyTop { get; init; } = Color.Hex(0x3D8BF2);

    public Color SkyHorizon { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>The fraction of the picture's height at which the sky has reached the horizon's colour.</summary>
    public float HorizonHeight { get; init; } = 0.55f;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.45f, -0.75f, -0.5f));

    /// <summary>What white looks like in full sun.</summary>
    public Color Sunlight { get; init; } = Color.Hex(0xFFFDF9);

    /// <summary>What white looks like in the shade.</summary>
    public Color Shade { get; init; } = Color.Hex(0xABBCF4);

    public Color Haze { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>Distances from the camera between which the haze thickens.</summary>
    public float HazeStart { get; init; } = 90f;

    public float HazeEnd { get; init; } = 320f;

    /// <summary>The focus: shadows are cast within <see cref="ShadowRadius"/> of this point, and not at all with 0.</summary>
    public Vector3 ShadowCentre { get; init; }

    public float ShadowRadius { get; init; } = 45f;
}

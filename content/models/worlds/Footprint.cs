namespace WinterYard.Content;

/// <summary>
/// The room that a world's castle has as it grows. The whole model rises and doubles in size while its digger backs away,
/// and whatever is at ground level must stay clear of the digger.
/// </summary>
public sealed record Footprint(float MaxHeight, float MinDistance, float SlopeAngle)
{
    /// <summary>Kept free between the mound and the middle of a figure, beside a castle that has not grown.</summary>
    public const float Elbowroom = 2.1f;

    /// <summary>The share by which that room widens with each foot, so that a tall castle's lowest terrace stands back.</summary>
    const float RoomGainPerFoot = 0.0105f;

    const int Samples = 100;

    static readonly Lazy<List<Footprint>> ByWorld = new(() => TableFiles.Embedded.Rows("worlds.json").ConvertAll(row =>
        new Footprint(row.Positive("maxHeight"), row.Positive("minDistanceToPlayer"), row.Positive("slopeAngle"))));

    public static Footprint Of(int world) => ByWorld.Value[world];

    /// <summary>How far the model's root stands above the pole at a progress from 0 to 1.</summary>
    public float Rise(float progress) => float.Lerp(Constants.minHeight, MaxHeight, progress) * Constants.Feet2Meter;

    /// <summary>The height, in feet, at which the digger has backed away to this distance.</summary>
    public float HeightAt(float distance) => distance / MathF.Tan(float.DegreesToRadians(SlopeAngle)) / Constants.Feet2Meter;

    /// <summary>Where the digger stands, with the castle on the pole.</summary>
    public Vector3 DiggerSpot(float progress) =>
        Planet.Surface(-MathF.Max(MinDistance, MathF.Tan(float.DegreesToRadians(SlopeAngle)) * Rise(progress)), 0f);

    /// <summary>How far below the model's root the digger's feet are, in the model's own units.</summary>
    public float Depth(float progress) => (Rise(progress) - DiggerSpot(progress).Y) / (1f + progress);

    /// <summary>How far the mound may reach towards the digger at that depth, in the model's own units.</summary>
    public float Reach(float progress)
    {
        float feet = float.Lerp(Constants.minHeight, MaxHeight, progress) - Constants.minHeight;
        float room = Elbowroom * (1f + RoomGainPerFoot * feet);
        return (-DiggerSpot(progress).X - room) / (1f + progress);
    }

    /// <summary>The rise at which a part of the model first shows above the ground, erring on the early side.</summary>
    public float RiseThatShows(Mesh part)
    {
        const float Margin = 0.3f;
        for (int i = 0; i < Samples; i++)
        {
            float progress = (float)i / Samples, rise = Rise(progress);
            if (part.Vertices.Any(corner => Planet.Altitude(corner.Position * (1f + progress) + Vector3.UnitY * rise) > -Margin))
            {
                return i == 0 ? 0f : Rise((i - 1f) / Samples);
            }
        }

        return Rise(1f);
    }

    /// <summary>The reach that is safe for a part at this depth, from the moment it comes out of the ground.</summary>
    public float ReachAt(float depth)
    {
        float reach = Reach(1f);
        for (int i = Samples; i >= 0 && Depth((i + 1f) / Samples) >= depth; i--)
        {
            reach = MathF.Min(reach, Reach((float)i / Samples));
        }

        return reach;
    }
}

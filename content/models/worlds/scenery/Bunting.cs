/*
 * Builds one mesh of poles and pennants, on first use, and lists the clearings that keep scenery
 * off the poles. Both read the same table, so a moved pole takes its clearing along. AddSide walks
 * the table in order and joins each pole to the one before, so the order of the entries decides
 * where the strings run.
 */
namespace WinterYard.Content;

/// <summary>Strings of pennants that divide the battlefield, in the colours of both sides.</summary>
static class Bunting
{
    const float PoleHeight = 3.2f;
    const float Sag = 0.7f;
    const int PennantsPerString = 5;

    /// <summary>The poles of the string in front. The one behind is the same, turned about the pole of the planet.</summary>
    static readonly (float X, float Z)[] Poles = [(-8f, -4.5f), (-10.5f, -10f), (-13.5f, -15.5f), (-16.5f, -21f)];

    public static IEnumerable<Clearing> Clearings =>
        Poles.SelectMany(pole => new Clearing[] { new(pole.X, pole.Z, 3f), new(-pole.X, -pole.Z, 3f) });

    public static Mesh Mesh => field ??= MeshBuilder.Make(model =>
    {
        AddSide(model, 1f);
        AddSide(model, -1f);
    });

    static void AddSide(MeshBuilder model, float side)
    {
        Vector3? previous = null;
        foreach ((float x, float z) in Poles)
        {
            Vector3 foot = Planet.Surface(side * x, side * z), top = foot + Planet.UpAt(side * x, side * z) * PoleHeight;
            model.Rod(foot, top, 0.14f, ToyColors.Wood, 5);
            model.At(top).Sphere(0.3f, Palette.Cash, 6);
            // The first pole has none before it, so four poles carry three strings on each side.
            if (previous is { } from)
            {
                AddString(model, from, top);
            }

            previous = top;
        }
    }

    static void AddString(MeshBuilder model, Vector3 from, Vector3 to)
    {
        for (int i = 0; i < PennantsPerString; i++)
        {
            (Vector3 start, Vector3 end) = (Along(i), Along(i + 1));
            model.Rod(start, end, 0.05f, Palette.Ink, 3);
            // The quarter turn lays the pennant's width along z, the way that the strings mostly
            // run.
            model.At((start + end) / 2f).Turn(0f, 90f, 0f)
                .Extrude([(-0.48f, 0f), (0f, -1.25f), (0.48f, 0f)], 0.06f, i % 2 == 0 ? Palette.Header : Palette.Battle);
        }

        // The sine vanishes at both poles and is largest between them: step 2 of 5 hangs 0.7 times
        // sin 72°, or 0.67, below the straight line.
        Vector3 Along(int step)
        {
            float share = (float)step / PennantsPerString;
            return Vector3.Lerp(from, to, share) - Vector3.UnitY * (Sag * MathF.Sin(share * MathF.PI));
        }
    }
}

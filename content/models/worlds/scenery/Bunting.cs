namespace WinterYard.Content;

/// <summary>Strings of pennants in front of the battlefield, in the colour of the side that they belong to.</summary>
static class Bunting
{
    const float PoleHeight = 3.2f;
    const float Sag = 0.7f;
    const int PennantsPerString = 5;

    /// <summary>The poles of the player's side. The rival's mirror them.</summary>
    static readonly (float X, float Z)[] Poles = [(-19f, 5.5f), (-20.5f, 11f), (-22.5f, 16.5f), (-25.5f, 21.5f)];

    public static Mesh Mesh => field ??= MeshBuilder.Make(model =>
    {
        AddSide(model, Palette.Header, 1f);
        AddSide(model, Palette.Battle, -1f);
    });

    static void AddSide(MeshBuilder model, Color team, float side)
    {
        Vector3? previous = null;
        foreach ((float x, float z) in Poles)
        {
            Vector3 foot = Planet.Surface(x, side * z), top = foot + Planet.UpAt(x, side * z) * PoleHeight;
            model.Rod(foot, top, 0.14f, ToyColors.Wood, 5);
            model.At(top).Sphere(0.3f, Palette.Cash, 6);
            if (previous is { } from)
            {
                AddString(model, from, top, team);
            }

            previous = top;
        }
    }

    static void AddString(MeshBuilder model, Vector3 from, Vector3 to, Color team)
    {
        for (int i = 0; i < PennantsPerString; i++)
        {
            (Vector3 start, Vector3 end) = (Along(i), Along(i + 1));
            model.Rod(start, end, 0.05f, Palette.Ink, 3);
            model.At((start + end) / 2f).Turn(0f, 90f, 0f)
                .Extrude([(-0.48f, 0f), (0f, -1.25f), (0.48f, 0f)], 0.06f, i % 2 == 0 ? team : Palette.Cash);
        }

        Vector3 Along(int step)
        {
            float share = (float)step / PennantsPerString;
            return Vector3.Lerp(from, to, share) - Vector3.UnitY * (Sag * MathF.Sin(share * MathF.PI));
        }
    }
}

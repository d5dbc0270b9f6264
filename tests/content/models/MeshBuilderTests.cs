/*
 * Builds each basic solid of MeshBuilder, turned and mirrored, and compares the volume its
 * triangles enclose with the volume known from geometry.
 */
using WinterYard.Content;

namespace WinterYard.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner: area 3, so the extrusion of depth 2 below has
    /// volume 6.
    /// </summary>
    static readonly (float, float)[] ClockwiseL = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// The expected volumes come from the usual formulas. The rod runs from the origin to (0, 3,
    /// 4), so its length is 5.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Part, float Volume)> Solids = new()
    {
        ["box"] = (at => at.Box(1f, 2f, 3f, Color.White), 6f),
        ["bevelled box"] = (at => at.Box(1f, 2f, 3f, Color.White, 0.05f), 5.97f),
        ["sphere"] = (at => at.Sphere(1f, Color.White, 48), 4f / 3f * MathF.PI),
        ["faceted cone"] = (at => at.Cone(1f, 3f, Content.Paint.Of(0xFFFFFF).Flat(), 48), MathF.PI),
        ["concave outline"] = (at => at.Extrude(ClockwiseL, 2f, Color.White, 0.02f), 6f),
        ["rod"] = (at => at.Rod(Vector3.Zero, new(0f, 3f, 4f), 1f, Color.White, 48), 5f * MathF.PI),
        ["torus"] = (at => at.Torus(2f, 0.5f, Color.White, 48, 48), MathF.PI * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only when a mesh has no hole, no overlap and no face turned inwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        // Mirror yields two copies, hence the division by 2 below, and the offset keeps them
        // apart.
        Mesh mesh = MeshBuilder.Make(model => model.Mirror(side => Solids[name].Part(side.At(5f, 1f, 2f).Turn(20f, 30f, 40f))));

        float volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);

        // Round parts fall slightly short: a 48-sided circle has about 0.997 of the true area.
        Assert.InRange(volume / 2f / Solids[name].Volume, 0.98f, 1.01f);
    }
}

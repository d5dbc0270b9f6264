namespace WinterYard.Content;

/// <summary>Three snow-topped steps, for a digger at the origin and two rows of crews behind it along +x.</summary>
static class LineUpStand
{
    const float Foot = 0.9f;
    const float Cap = 0.45f;

    /// <param name="crewsShift">How far along z the middle of the crews' rows lies.</param>
    public static Mesh Make(Color team, float crewsShift) => MeshBuilder.Make(stand =>
    {
        var wall = new Paint(Color.Lerp(team, Palette.Ink, 0.35f), Color.Lerp(team, Color.White, 0.35f));
        stand.At(0f, -Foot, 0f).Cylinder(1.95f, Foot - Cap / 2f, wall, 24);
        stand.At(0f, -Cap, 0f).Cylinder(2.15f, Cap, Color.White, 24, bevel: 0.16f);
        Step(row: 1, width: 6.9f);
        Step(row: 2, width: 9.2f);

        void Step(int row, float width)
        {
            float top = row * LineUp.RowRise;
            MeshBuilder middle = stand.At(row * LineUp.RowDepth, 0f, crewsShift);
            middle.At(0f, -Foot, 0f).Block(LineUp.RowDepth - 0.4f, Foot + top - Cap / 2f, width - 0.4f, wall, 0.3f);
            middle.At(0f, top - Cap, 0f).Block(LineUp.RowDepth, Cap, width, Color.White, 0.2f);
            for (float z = -width / 2f + 0.6f; z < width / 2f - 0.3f; z += 0.75f)
            {
                float length = 0.55f + 0.25f * MathF.Sin(z * 5f);
                middle.At(0.17f - LineUp.RowDepth / 2f, top - Cap + 0.1f, z)
                    .Turn(180f, 0f, 0f).Cone(0.2f, length, Palette.Panel, 5);
            }
        }
    });
}

namespace WinterYard.Desktop;

/// <summary>From where meshes are seen.</summary>
readonly record struct Viewpoint(Vector3 Eye, Matrix4x4 ViewProjection)
{
    public static Viewpoint Of(View view) => new(view.Eye, view.ViewMatrix * view.Projection);

    /// <summary>Whether any of a mesh's box may be in the picture: false when all its corners lie beyond one side.</summary>
    public bool MaySee(in MeshDraw draw)
    {
        Matrix4x4 toClip = draw.World * ViewProjection;
        var centre = Vector4.Transform(draw.Mesh.Centre, toClip);
        Vector3 half = (draw.Mesh.Max - draw.Mesh.Min) / 2f;
        Vector4 reach = Vector4.Abs(Clearances(toClip.X)) * half.X + Vector4.Abs(Clearances(toClip.Y)) * half.Y
            + Vector4.Abs(Clearances(toClip.Z)) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Clearances(centre) + reach, Vector4.Zero);
    }

    /// <summary>Roughly the share of the picture's height that a mesh spans.</summary>
    public float ApparentSize(in MeshDraw draw)
    {
        float distance = Vector4.Transform(draw.Mesh.Centre, draw.World * ViewProjection).W;
        float zoom = new Vector3(ViewProjection.M12, ViewProjection.M22, ViewProjection.M32).Length();
        float extent = Vector3.TransformNormal(draw.Mesh.Max - draw.Mesh.Min, draw.World).Length();
        return extent * zoom / (2f * MathF.Max(distance, float.Epsilon));
    }

    /// <summary>How far inside the left, right, bottom and top of the picture a point in clip space is.</summary>
    static Vector4 Clearances(Vector4 clip) => new Vector4(clip.X, -clip.X, clip.Y, -clip.Y) + new Vector4(clip.W);
}

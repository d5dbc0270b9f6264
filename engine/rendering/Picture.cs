namespace Engine;

/// <summary>Something that a host can turn into pixels, as sharp as its display needs.</summary>
public abstract class Picture;

/// <summary>An SVG drawing.</summary>
public sealed class VectorPicture(Func<string> readSvg) : Picture
{
    public string Svg => readSvg();
}

/// <summary>A portrait of a model on a transparent ground, framed to fit.</summary>
/// <param name="build">Adds the model's mesh renderers on and under a dormant node.</param>
/// <param name="viewEuler">The rotation of the camera that looks at it.</param>
public sealed class ModelPicture(Action<Node> build, Vector3 viewEuler) : Picture
{
    public Vector3 ViewEuler => viewEuler;

    public List<MeshDraw> Pose() =>
    [
        .. new Template("Portrait", build).BuildDormant().GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Meshes.Select((_, index) => renderer.Draw(index))),
    ];
}

/// <summary>What a camera draws into, for the UI to show. Its size is in canvas units.</summary>
public sealed class RenderTexture(int width, int height) : Picture
{
    public int Width => width;
    public int Height => height;
}

namespace Engine;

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

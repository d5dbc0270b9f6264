namespace Engine;

/// <summary>A portrait of a model on a transparent ground, framed to fit.</summary>
/// <param name="build">Adds the model's mesh renderers on and under a dormant node.</param>
/// <param name="viewEuler">The rotation of the camera that looks at it.</param>
public sealed class ModelPicture(Action<Node> build, Vector3 viewEuler) : Picture
{
    IReadOnlyList<MeshDraw>? posed;

    public Vector3 ViewEuler => viewEuler;

    /// <summary>Whether <see cref="Pose"/> has built the model, which a host may then read from any thread.</summary>
    public bool IsPosed => posed is not null;

    /// <summary>The model's meshes where they stand. It is built on the first call, on the game's thread.</summary>
    public IReadOnlyList<MeshDraw> Pose() => posed ??=
    [
        .. new Template("Portrait", build).BuildDormant().GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Meshes.Select((_, index) => renderer.Draw(index))),
    ];
}

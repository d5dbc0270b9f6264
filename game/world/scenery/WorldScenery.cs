namespace WinterYard;

/// <summary>Dresses a scene as the world that is being played: its landscape and its light.</summary>
public sealed class WorldScenery : Component
{
    public required Camera camera;

    /// <summary>By world index.</summary>
    public required Template[] landscapes;
    public required Atmosphere[] atmospheres;

    // After the game manager, which loads the save that says which world this is.
    protected override int ExecutionOrder => 1;

    protected override void WhenCreated()
    {
        int world = GameManager.Instance.gameData.IndexWorldPlaying;
        camera.Atmosphere = atmospheres[world];
        landscapes[world].CreateNode(Node);
    }
}

namespace Engine;

/// <summary>What a camera draws into, for the UI to show. Its size is in canvas units.</summary>
public sealed class RenderTexture(int width, int height) : Picture
{
    public int Width => width;
    public int Height => height;
}

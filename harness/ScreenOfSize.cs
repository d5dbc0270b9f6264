namespace WinterYard.Harness;

/// <summary>Plays on a screen of another size until disposed, as a window of that size does from its first frame.</summary>
public sealed class ScreenOfSize : IDisposable
{
    readonly (int Width, int Height, float Dpi) before = (Screen.Width, Screen.Height, Screen.Dpi);

    public ScreenOfSize(int width, int height) => Screen.Resize(width, height, before.Dpi);

    public void Dispose() => Screen.Resize(before.Width, before.Height, before.Dpi);
}

namespace WinterYard.Desktop;

/// <summary>How a face shows the shadows cast on it. Each is a variant of the mesh shader.</summary>
enum Shadowing
{
    None,
    Hard,
    Soft,
}

namespace WinterYard.Content;

/// <summary>How a building's emblem moves about a point of the building.</summary>
/// <param name="Spin">Degrees a second.</param>
/// <param name="Rock">Degrees to each side.</param>
/// <param name="Bob">Units up and down.</param>
public readonly record struct Motion(
    Vector3 Pivot, Vector3 Spin = default, Vector3 Rock = default, float Bob = 0f, float SwingSeconds = 2.4f);

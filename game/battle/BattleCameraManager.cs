namespace WinterYard;

/// <summary>Marks the battle's camera, which a <see cref="CameraController"/> moves.</summary>
public sealed class BattleCameraManager : Component;

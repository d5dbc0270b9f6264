namespace Engine;

/// <summary>Cuts the UI on and under its node to the node's rectangle. Of nested masks the innermost counts.</summary>
public sealed class Mask : Component;

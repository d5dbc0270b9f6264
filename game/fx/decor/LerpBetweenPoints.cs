namespace WinterYard;

/// <summary>A marker without behaviour.</summary>
public sealed class LerpBetweenPoints : Component;

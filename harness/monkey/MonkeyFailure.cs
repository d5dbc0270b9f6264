namespace WinterYard.Harness;

/// <summary>Something that must never happen in play has happened.</summary>
public sealed class MonkeyFailure(string message) : Exception(message);

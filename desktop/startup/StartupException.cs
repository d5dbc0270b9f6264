namespace WinterYard.Desktop;

/// <summary>The game cannot start. The message is one line for the player, and is all that they are shown.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));

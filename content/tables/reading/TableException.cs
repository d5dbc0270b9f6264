namespace WinterYard.Content;

/// <summary>A mistake in a table file. The message begins with the file and, where there is one, the entry.</summary>
public sealed class TableException(string place, string mistake) : Exception($"{place}: {mistake}");

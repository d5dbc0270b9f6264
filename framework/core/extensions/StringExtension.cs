using System.Diagnostics.CodeAnalysis;

namespace Mirkel.Core.Runtime.Extensions;

/// <summary>Tests on texts that may be missing.</summary>
public static class StringExtension
{
    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);
}

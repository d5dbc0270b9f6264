using System.Diagnostics.CodeAnalysis;

namespace Mirkel.Core.Runtime.Extensions;

/// <summary>Tests on lists that may be missing.</summary>
public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null || list.Count == 0;
}

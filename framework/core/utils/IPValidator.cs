using System.Text.RegularExpressions;

namespace Mirkel.Core.Runtime.Utils;

/// <summary>Recognises dotted-quad network addresses.</summary>
public static partial class IPValidator
{
    const string Octet = "(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)";

    /// <summary>Whether an address stands anywhere in the text; what surrounds it is not looked at.</summary>
    public static bool IsValidIPAddress(string str) => DottedQuad().IsMatch(str);

    [GeneratedRegex($@"\b{Octet}\.{Octet}\.{Octet}\.{Octet}\b")]
    private static partial Regex DottedQuad();
}

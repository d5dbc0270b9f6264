namespace Mirkel.Services;

/// <summary>The type that the text of a remote value is read as.</summary>
public enum RemoteConfigType
{
    BOOL,
    INT,
    STRING,
}

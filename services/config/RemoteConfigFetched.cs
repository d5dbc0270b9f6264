using Mirkel.Core.Runtime.EventManager;

namespace Mirkel.Services;

/// <summary>The record of how a fetch ended.</summary>
public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess;
}

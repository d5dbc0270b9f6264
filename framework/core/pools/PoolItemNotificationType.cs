namespace Mirkel.Core.Runtime.Pool;

/// <summary>How a <see cref="ClonePool"/> tells a copy that it was taken or returned.</summary>
public enum PoolItemNotificationType
{
    None = 0,

    /// <summary>Through <see cref="IClonePoolItem"/>, to the components of the copy.</summary>
    Interface = 1,

    /// <summary>By method name, to the components of the copy.</summary>
    SendMessage = 2,

    /// <summary>By method name, to the components of the copy and of everything under it.</summary>
    BroadcastMessage = 3,
}

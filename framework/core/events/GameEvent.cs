namespace Mirkel.Core.Runtime.EventManager;

/// <summary>The base of records that describe something that happened.</summary>
public class GameEvent;

namespace Mirkel.Core.Runtime.FSM;

/// <summary>The occasions on which a state runs its actions.</summary>
public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnFixUpdate = 4,
    OnDestroy = 5,
}

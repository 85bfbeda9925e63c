namespace Flagpoint.Ai;

/// <summary>What a patrolling helicopter is doing.</summary>
public enum HelicopterAIState
{
    Idle,
    Patrol,

    /// <summary>Closing on a target.</summary>
    WaitAttack,
    Attacking,
    AttackEnd,

    /// <summary>Turning away.</summary>
    TurnPos,
}

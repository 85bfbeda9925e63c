namespace Flagpoint.Ai;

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

namespace Flagpoint.Ai;

/// <summary>What an AI jet's pilot is doing.</summary>
public enum AIState
{
    /// <summary>Returning to the centre of the flight zone.</summary>
    Idle,
    Patrol,
    Attacking,

    /// <summary>Turning away and climbing.</summary>
    TurnPosition,

    /// <summary>Descending toward the middle of the map.</summary>
    TurnPositionDown,
}

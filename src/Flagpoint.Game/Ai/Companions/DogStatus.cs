namespace Flagpoint.Ai;

/// <summary>What the robot dog is doing.</summary>
public enum DogStatus
{
    /// <summary>It was standing, and the player has gone away.</summary>
    None,

    /// <summary>Standing.</summary>
    Idle2,
    Attacking,
    Walking,
    Turning,
}

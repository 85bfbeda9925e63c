namespace Flagpoint.Ai;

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

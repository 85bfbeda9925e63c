namespace Flagpoint.Ai;

/// <summary>What a soldier who has a target is doing about it.</summary>
public enum BehaviorState
{
    /// <summary>Kneeling and firing.</summary>
    Engaging,

    /// <summary>Advancing.</summary>
    Bounding,
}

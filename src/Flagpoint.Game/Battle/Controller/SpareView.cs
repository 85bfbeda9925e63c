namespace Flagpoint.Battle;

/// <summary>What the camera shows that stands in while the player has no view of his own.</summary>
public enum SpareView
{
    /// <summary>The map, from high above.</summary>
    Overview,

    /// <summary>The ground beside the dead soldier, to which it drops.</summary>
    Fallen,
}

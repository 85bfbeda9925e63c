namespace Torvane.Skelmor;

/// <summary>Where a weapon is held in each stance, and during an action, on top of its animation.</summary>
public sealed record ItemOffsets(
    Vector3 standingLocation = default, Vector3 standingRotation = default,
    Vector3 aimingLocation = default, Vector3 aimingRotation = default,
    Vector3 runningLocation = default, Vector3 runningRotation = default,
    Vector3 crouchingLocation = default, Vector3 crouchingRotation = default,
    Vector3 actionLocation = default, Vector3 actionRotation = default);

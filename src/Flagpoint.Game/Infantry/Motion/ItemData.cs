namespace Torvane.Skelmor;

/// <summary>Where a weapon is held in each stance, and during an action, on top of its animation.</summary>
public sealed record ItemOffsets(
    Vector3 standingLocation = default, Vector3 standingRotation = default,
    Vector3 aimingLocation = default, Vector3 aimingRotation = default,
    Vector3 runningLocation = default, Vector3 runningRotation = default,
    Vector3 crouchingLocation = default, Vector3 crouchingRotation = default,
    Vector3 actionLocation = default, Vector3 actionRotation = default);

/// <summary>Recoil from the hip and aimed. The curves' time is the number of shots in the burst.</summary>
public sealed record RecoilData(
    ACurves? standingState, ACurves? aimingState, float standingStateMultiplier = 1, float aimingStateMultiplier = 1);

public sealed record LeaningData(ACurves itemAiming, ACurves itemStanding, ACurves cameraAiming, ACurves cameraStanding)
{
    public ACurves GetCurves(MotionType motionType, bool aiming) => motionType == MotionType.Item
        ? aiming ? itemAiming : itemStanding
        : aiming ? cameraAiming : cameraStanding;
}

public sealed record LowerData(SpringSettings interpolation, Vector3 locationOffset, Vector3 rotationOffset);

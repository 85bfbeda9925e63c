namespace Torvane.Skelmor;

/// <summary>How a lean moves the item and the camera, aimed and from the hip.</summary>
public sealed record LeaningData(ACurves itemAiming, ACurves itemStanding, ACurves cameraAiming, ACurves cameraStanding)
{
    public ACurves GetCurves(MotionType motionType, bool aiming) => motionType == MotionType.Item
        ? aiming ? itemAiming : itemStanding
        : aiming ? cameraAiming : cameraStanding;
}

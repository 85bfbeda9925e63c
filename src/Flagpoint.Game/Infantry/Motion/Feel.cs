namespace Torvane.Skelmor;

/// <summary>A character's feel, for his camera and for what he holds.</summary>
public sealed record FeelPreset(Feel? cameraFeel, Feel? itemFeel)
{
    public Feel? GetFeel(MotionType motionType) => motionType switch
    {
        MotionType.Camera => cameraFeel,
        MotionType.Item => itemFeel,
        _ => throw new ArgumentOutOfRangeException(nameof(motionType)),
    };
}

/// <summary>How the camera or the item moves in each of the character's stances.</summary>
public sealed record Feel(FeelState standing, FeelState crouching, FeelState aiming, FeelState running)
{
    public FeelState GetState(ClipPlayer characterAnimator) => characterAnimator.ByStance(standing, crouching, aiming, running);
}

/// <summary>What moves the camera or the item in one stance.</summary>
public readonly record struct FeelState(
    FeelStateOffset? offset, SwayData? swayData, ACurves? jumpingCurves, ACurves? fallingCurves, ACurves? landingCurves);

/// <summary>Where a stance holds it, and the springs that bring it there.</summary>
public sealed record FeelStateOffset(Vector3 offsetLocation = default, Vector3 offsetRotation = default)
{
    public SpringSettings springSettingsLocation { get; init; } = SpringSettings.Default();

    public SpringSettings springSettingsRotation { get; init; } = SpringSettings.Default();
}

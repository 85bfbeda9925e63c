/*
 * Gives the rig's parameters one shared spelling, so that scripts which set a value and scripts
 * which read it meet on the same name. LeaningInput writes its two leaning entries each frame,
 * while the kinematics, sight, footstep and laser components read theirs back through IsSet or
 * Value. The quoted text is what reaches the Param, and it can differ from the field's name, as
 * with Bolt and "Bolt Action".
 */
namespace Torvane.Skelmor;

/// <summary>The parameters of the first-person rig's state machine.</summary>
public static class AHashes
{
    public static readonly Param Leaning = "Leaning";
    /// <summary>
    /// An on/off flag read with IsSet; AimingAlpha is the separate number that tells how far the
    /// aim has come, which Eyepiece compares with 0.8 by default.
    /// </summary>
    public static readonly Param Aim = "Aim";
    public static readonly Param Crouching = "Crouching";
    public static readonly Param LeaningInput = "Leaning Input";
    public static readonly Param Stop = "Stop";
    public static readonly Param Reloading = "Reloading";
    public static readonly Param Inspecting = "Inspecting";
    public static readonly Param Meleeing = "Meleeing";
    public static readonly Param Grenading = "Grenading";
    public static readonly Param Bolt = "Bolt Action";
    public static readonly Param Holstering = "Holstering";
    public static readonly Param Holstered = "Holstered";
    public static readonly Param Running = "Running";
    public static readonly Param Lowered = "Lowered";
    public static readonly Param AlphaActionOffset = "Alpha Action Offset";
    /// <summary>
    /// Scales the left arm's position and rotation weights in CharacterKinematics: at 0 the hand
    /// keeps its animated pose.
    /// </summary>
    public static readonly Param AlphaIKHandLeft = "Alpha IK Hand Left";
    public static readonly Param AlphaIKHandRight = "Alpha IK Hand Right";
    public static readonly Param AimingAlpha = "Aiming";
    public static readonly Param Movement = "Movement";
    public static readonly Param LeaningForward = "Leaning Forward";
    public static readonly Param AimingSpeedMultiplier = "Aiming Speed Multiplier";
    public static readonly Param Turning = "Turning";
    public static readonly Param Horizontal = "Horizontal";
    public static readonly Param Vertical = "Vertical";
    public static readonly Param PlayRateLocomotion = "Play Rate Locomotion";
    public static readonly Param PlayRateLocomotionForward = "Play Rate Locomotion Forward";
    public static readonly Param PlayRateLocomotionSideways = "Play Rate Locomotion Sideways";
    public static readonly Param PlayRateLocomotionBackwards = "Play Rate Locomotion Backwards";
}

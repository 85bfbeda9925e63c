/*
 * Eases the stored heading, roll and pitch towards the aircraft's angles and draws them. OnStep
 * calls ShowAttitude once the warm-up steps are over, and each field carries its filtered value
 * into the next step. The amplitudes scale only what is turned or slid, so the labels and the
 * compass bar get unscaled angles.
 */
namespace Flagpoint.Vehicles;

// Each reading has a switch, a scale (amplitude), an offset, and a filter: the share of its error that a step removes.
public sealed partial class HudAdvancedScript
{
    public bool useRoll = true, usePitch = true, useHeading = true;
    public float rollAmplitude = 1, rollOffSet, rollFilterFactor = 0.25f;
    public float pitchAmplitude = 1, pitchOffSet, pitchXOffSet, pitchYOffSet, pitchFilterFactor = 0.125f;
    public float headingAmplitude = 1, headingOffSet, headingFilterFactor = 0.1f;

    /// <summary>The panel that rolls, the ladder that slides, and the compass rose.</summary>
    [Optional]
    public Node? horizonRoll, horizonPitch, compassHSI;

    [Optional]
    public Label? horizonRollTxt, horizonPitchTxt, headingTxt;

    [Optional]
    public CompassBar? compassBar;

    public float pitch, roll, heading;

    private void ShowAttitude(Vector3 angles)
    {
        if (useHeading) ShowHeading(angles.Y);
        if (useRoll) ShowRoll(angles.Z);
        if (usePitch) ShowPitch(angles.X);
    }

    private void ShowHeading(float yaw)
    {
        heading = Num.LerpAngle(heading, yaw + headingOffSet, headingFilterFactor) % 360;
        compassHSI?.Roll = headingAmplitude * heading;
        compassBar?.setValue(heading);
        // The remainder above keeps its sign, so a heading of -10 is stored as such and shown as
        // 350.
        headingTxt?.Show(heading < 0 ? heading + 360 : heading, "000");
    }

    private void ShowRoll(float bank)
    {
        roll = Num.LerpAngle(roll, bank + rollOffSet, rollFilterFactor) % 360;
        horizonRoll?.Roll = rollAmplitude * roll;
        horizonRollTxt?.Show(Num.SignedAngle(roll), "00");
    }

    private void ShowPitch(float noseDown)
    {
        pitch = Num.LerpAngle(pitch, pitchOffSet - noseDown, pitchFilterFactor);
        horizonPitchTxt?.Show(pitch, "0");
        if (horizonPitch is not { } ladder) return;

        var (travel, tilt) = (pitch * pitchAmplitude, ladder.Roll);
        // Slides the ladder along its own tilted up axis: with a travel of 10, an untilted ladder
        // moves 10 up, and one rolled a quarter turn moves 10 sideways.
        ladder.LocalPosition = new(pitchXOffSet - travel * Num.Sin(tilt), pitchYOffSet + travel * Num.Cos(tilt), 0);
    }
}

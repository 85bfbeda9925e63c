namespace Torvane.Skelmor;

/// <summary>Recoil that builds with the length of a burst, by the data of the weapon in hand.</summary>
public sealed class RecoilMotion(MotionSources sources, MotionType motionType) : SpringMotion(sources, motionType)
{
    /// <summary>The rotation curves are drawn in tenths of a degree.</summary>
    private const float RotationUnit = 0.1f;

    public override void Tick()
    {
        if (animationDataBehaviour?.GetRecoilData(MotionType) is not { } recoil) return;

        var character = Sources.characterBehaviour;
        var (recoilCurves, multiplier) = character.IsAiming()
            ? (recoil.aimingState, recoil.aimingStateMultiplier)
            : (recoil.standingState, recoil.standingStateMultiplier);
        Play(
            recoilCurves,
            character.GetShotsFired(),
            multiplier * recoilCurves?.locationMultiplier ?? 0,
            multiplier * recoilCurves?.rotationMultiplier * RotationUnit ?? 0);
    }
}

namespace Torvane.Skelmor;

/// <summary>The dip of a landing.</summary>
public sealed class LandMotion(MotionSources sources, MotionType motionType) : SpringMotion(sources, motionType)
{
    /// <summary>
    /// Clock time of the latest touchdown, from which the curves' time is counted. Before the first
    /// landing it is 0, so they read the plain clock.
    /// </summary>
    private float landingTime;

    public override void Tick()
    {
        if (CurrentFeel is not { } feelState) return;

        if (Sources.movementBehaviour.IsGrounded() && !Sources.movementBehaviour.WasGrounded()) landingTime = Time.Now;
        Play(feelState.landingCurves, Time.Now - landingTime);
    }
}

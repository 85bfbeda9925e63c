namespace Torvane.Skelmor;

/// <summary>The lift of a jump, and then the drag of the fall.</summary>
public sealed class JumpMotion(MotionSources sources, MotionType motionType) : SpringMotion(sources, motionType)
{
    public override void Tick()
    {
        if (CurrentFeel is not { } feelState) return;

        var movement = Sources.movementBehaviour;
        if (movement.IsGrounded())
        {
            PullToward(Vector3.Zero, Vector3.Zero);
            return;
        }

        // The jumping curves last a second for each of their keys.
        var jumpSeconds = movement.IsJumping() ? feelState.jumpingCurves?.CountKeys() ?? 0 : 0;
        var airborne = Time.Now - movement.GetLastJumpTime();
        if (airborne < jumpSeconds) Play(feelState.jumpingCurves, airborne);
        else Play(feelState.fallingCurves, airborne - jumpSeconds);
    }
}

/*
 * Sums the look and movement sway of the current feel into one target, scaled by the scope, with
 * the same settings for both springs.
 */
namespace Torvane.Skelmor;

/// <summary>Lets the weapon trail behind the look and the walk.</summary>
public sealed class SwayMotion(MotionSources sources, MotionType motionType) : SpringMotion(sources, motionType)
{
    public override void Tick()
    {
        if (CurrentFeel is not { swayData: var sway }) return;

        UseSprings(sway is null ? null : (sway.springSettings, sway.springSettings));
        // The springs are already cleared here, so the offset is zero; a missing feel leaves the
        // last target in force.
        if (sway is null) return;

        var look = Sources.characterBehaviour.GetInputLook().Limited(1);
        var movement = Sources.characterBehaviour.GetInputMovement().Limited(1);
        var multiplier = Scope?.GetSwayMultiplier() ?? 1;
        PullToward(
            (sway.look.LocationAt(look) + sway.movement.LocationAt(movement)) * multiplier,
            (sway.look.RotationAt(look) + sway.movement.RotationAt(movement)) * multiplier);
    }
}

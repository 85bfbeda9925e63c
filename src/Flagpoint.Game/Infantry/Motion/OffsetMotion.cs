/*
 * Builds one spring target from three layers: the item's pose for the stance, its action pose
 * weighted by the rig, and the feel's own offset. If the feel, scope or item data is missing, Tick
 * returns early and the springs keep chasing their last target.
 */
namespace Torvane.Skelmor;

/// <summary>Holds the weapon differently in each stance.</summary>
public sealed class OffsetMotion(MotionSources sources, MotionType motionType) : SpringMotion(sources, motionType)
{
    public override void Tick()
    {
        if (CurrentFeel is not { } feelState || Scope is not { } scope) return;
        if (animationDataBehaviour?.GetItemOffsets() is not { } item) return;

        var rig = Sources.characterAnimator;
        // The arguments are evaluated before one is picked, so a scope is needed even when not
        // aiming.
        var (location, rotation) = rig.ByStance(
            standing: (item.standingLocation, item.standingRotation),
            crouching: (item.crouchingLocation, item.crouchingRotation),
            aiming: (
                item.aimingLocation + scope.GetOffsetAimingLocation(), item.aimingRotation + scope.GetOffsetAimingRotation()),
            running: (item.runningLocation, item.runningRotation));

        var (action, offset) = (rig.Value(AHashes.AlphaActionOffset), feelState.offset);
        // A feel without an offset silences the item's pose too.
        UseSprings(offset is null ? null : (offset.springSettingsLocation, offset.springSettingsRotation));
        PullToward(
            location + item.actionLocation * action + (offset?.offsetLocation ?? default),
            rotation + item.actionRotation * action + (offset?.offsetRotation ?? default));
    }
}

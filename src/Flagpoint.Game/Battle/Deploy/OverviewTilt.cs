namespace Flagpoint.Battle;

/// <summary>
/// The controller sets the overview camera's rig down unturned, both high over the map and beside a dead soldier.
/// This tilts the lens within it: at the ground from up there, and only a little as the death camera, which stays
/// upright and keeps its heading however the rig tumbles as it falls.
/// </summary>
public sealed class OverviewTilt : Component
{
    private const float OverviewPitch = 75, FallenPitch = 8;

    private float? fallenHeading;

    protected override void OnLate()
    {
        if (Node.GetAbove<Body>() is null)
        {
            (Node.LocalAngles, fallenHeading) = (new(OverviewPitch, 0, 0), null);
            return;
        }

        fallenHeading ??= Node.Parent!.Forward.Heading();
        Node.Rotation = Rot.Euler(FallenPitch, fallenHeading.Value, 0);
    }

    // Hidden at each deploy, it takes the next dead soldier's heading when it shows again.
    protected override void OnDisabled() => fallenHeading = null;
}

namespace Flagpoint.Battle;

/// <summary>
/// The controller sets the overview camera's rig down unturned, both high over the map and beside a dead soldier.
/// This tilts the lens within it: at the ground from up there, and only a little as the death camera.
/// </summary>
public sealed class OverviewTilt : Component
{
    private const float OverviewPitch = 75, FallenPitch = 8;

    protected override void OnLate() => Node.LocalAngles = new(Node.GetAbove<Body>() is null ? OverviewPitch : FallenPitch, 0, 0);
}

namespace Flagpoint.Vehicles;

/// <summary>
/// Keeps an outside view out of roofs, walls, hulls and the ground: it draws the camera in toward its pivot, the node's
/// parent, to just short of whatever is in the way, and lets it out again gently.
/// </summary>
public sealed class CameraBoom : Component
{
    /// <summary>How quickly it lets the camera out again.</summary>
    private const float ReturnRate = 2;

    /// <summary>The view that is kept clear: the node's own unless given.</summary>
    public Camera? View { get; init; }

    /// <summary>The vehicle, whose own hull is no obstacle: the node's root unless given.</summary>
    public Node? Own { get; init; }

    private Vector3 stretched;
    private float share = 1;
    private Camera camera = null!;
    private Node own = null!;

    protected override void OnWake()
    {
        (stretched, camera, own) = (Node.LocalPosition, View ?? Node.Get<Camera>()!, Own ?? Node.Root);
    }

    // After whatever swings or follows the rig, so that the camera is placed where it will be drawn.
    protected override void OnLate()
    {
        if (!camera.Node.IsActive) return;
        var pivot = Node.Parent!;
        var boom = pivot.PointToWorld(stretched) - pivot.Position;
        var length = boom.Length();
        if (length == 0) return;

        var wanted = Num.Lerp(share, 1, ReturnRate * Time.Delta) * length;
        share = ViewClearance.Reach(camera, pivot.Position, boom / length, wanted, own) / length;
        Node.LocalPosition = stretched * share;
    }
}

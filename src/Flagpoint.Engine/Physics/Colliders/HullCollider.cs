namespace Flagpoint.Engine;

/// <summary>The convex hull of a few points: a roof, a ramp, a rock.</summary>
public sealed class HullCollider : ConvexCollider
{
    private readonly Vector3[] offsets;
    private readonly Box box;

    public HullCollider(params Vector3[] points)
    {
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        Centre = middle;
        offsets = [.. points.Select(point => point - middle)];
        box = Box.Enclosing(offsets);
    }

    /// <summary>Its corners, along its node's axes.</summary>
    public IEnumerable<Vector3> Points => offsets.Select(offset => Centre + offset);

    public override Box LocalBounds => Box.Around(Centre + box.Centre, box.Size);

    internal override Convex Shape => new(WorldCentre, Node.Rotation, Node.Pose.Scale, 0, offsets);
}

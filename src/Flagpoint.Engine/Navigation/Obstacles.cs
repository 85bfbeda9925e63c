namespace Flagpoint.Engine;

public static class Obstacles
{
    /// <summary>The footprints of the solid colliders in some trees, but for those that a body could carry off.</summary>
    public static List<Footprint> Below(IEnumerable<Node> roots) =>
    [
        .. roots.SelectMany(root => root.AllBelow<ConvexCollider>())
            .Where(collider => collider is { Enabled: true, IsTrigger: false }
                && collider.Node.GetAbove<Body>() is not { IsKinematic: false })
            .Select(collider => collider is HullCollider hull
                ? new Footprint([.. hull.Points.Select(hull.Node.PointToWorld)])
                : Footprint.Of(collider.LocalBounds, collider.Node.Pose)),
    ];
}

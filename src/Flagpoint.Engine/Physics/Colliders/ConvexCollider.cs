namespace Flagpoint.Engine;

/// <summary>A collider without hollows, which can be part of a body or be a trigger.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>Its middle, along its node's axes.</summary>
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>Its shape as it stands in the world.</summary>
    internal abstract Convex Shape { get; }

    private protected Vector3 WorldCentre => Node.PointToWorld(Centre);

    private protected Vector3 WorldScale => Vector3.Abs(Node.Pose.Scale);

    internal override bool Cast(Vector3 origin, Vector3 direction, float length, float radius, out Hit hit)
    {
        var isHit = Shape.Cast(origin, direction, length, radius, out var distance, out var normal);
        hit = new(this, origin + direction * distance - normal * radius, normal, distance);
        return isHit;
    }

    internal override bool Overlaps(in Convex shape) => Shape.Overlaps(shape);

    internal override void Touch(in Convex shape, Vector3 travel, List<TouchPoint> found) => Shape.Touch(shape, travel, found);

    internal override void Repel(in Convex capsule, List<TouchPoint> found) => Shape.Repel(capsule, found);
}

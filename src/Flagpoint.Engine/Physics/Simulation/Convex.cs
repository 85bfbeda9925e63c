using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Flagpoint.Engine;

/// <summary>
/// Any convex shape, placed in the world: a box grown by a radius, which covers spheres and capsules, or a cloud of
/// points scaled by <paramref name="Half"/>. Pairs are tested about one shape's position, where floats are exact.
/// </summary>
internal readonly partial record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 Half, float Radius,
    Vector3[]? Points = null)
    : ISupportMappable
{
    /// <summary>Cores nearer than this have no direction between them to trust.</summary>
    private const float LeastGap = 0.002f;

    /// <summary>The y of a normal below which it points mostly down.</summary>
    private const float Downward = -0.7f;

    /// <summary>The points of its core that can touch the ground: a box's corners and the middles of its faces.</summary>
    public int CornerCount => Points?.Length ?? (Radius == 0 ? 14 : Half == Vector3.Zero ? 1 : 2);

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public Vector3 Corner(int index)
    {
        if (Points is not null) return Position + Rotation * (Points[index] * Half);
        var sign = (index & 1) * 2 - 1;
        var corner = Radius > 0 ? new Vector3(sign) : index switch
        {
            < 8 => new Vector3(sign, (index & 2) - 1, (index & 4) / 2 - 1),
            < 10 => Vec.Right * sign,
            < 12 => Vec.Up * sign,
            _ => Vec.Forward * sign,
        };
        return Position + Rotation * (corner * Half);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var furthest = Points is null ? Vector3.CopySign(Half, toward) : FurthestPoint(toward * Half) * Half;
        result = Radius > 0 && toward.Length() is > 0 and var length ? furthest + toward * (Radius / length) : furthest;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in Convex other) =>
        !Separation(other, out _, out _, out var distance) || distance < Radius + other.Radius;

    /// <inheritdoc cref="Collider.Touch"/>
    public void Touch(in Convex other, Vector3 travel, List<TouchPoint> found)
    {
        var offset = other.Position - Position;
        if (Penetrates(other, out var onThis, out var onOther, out var normal, out _))
        {
            var manifold = default(CollisionManifold);
            manifold.BuildManifold(this, other, Rotation, other.Rotation, JVector.Zero, offset, onThis, onOther, normal);
            for (var i = 0; i < manifold.Count; i++) Add(manifold.ManifoldA[i], manifold.ManifoldB[i], normal, this);
        }
        else if (NarrowPhase.Sweep(this, other, Rotation, other.Rotation, JVector.Zero, offset, JVector.Zero, travel,
            out onThis, out onOther, out normal, out var time) && time is > 0 and <= 1)
        {
            var gap = -Vector3.Dot(travel, normal) * time;
            Add((Vector3)onOther - (Vector3)normal * gap, onOther, normal, this);
        }

        void Add(Vector3 here, Vector3 there, Vector3 outward, in Convex self) =>
            found.Add(new(self.Position + there + (here - there).Along(outward), outward, Vector3.Dot(here - there, outward)));
    }

    /// <inheritdoc cref="Collider.Repel"/>
    public void Repel(in Convex capsule, List<TouchPoint> found)
    {
        if (Separation(capsule, out var point, out var outward, out var distance) && distance > LeastGap)
        {
            var depth = Radius + capsule.Radius - distance;
            if (depth > 0) found.Add(new(point + outward * Radius, outward, depth));
        }
        else if (Penetrates(capsule, out var onThis, out _, out var normal, out var depth))
        {
            // Out of a hull that stands on the ground, the shortest way may be down; sideways is the one that is open.
            if (normal.Y < Downward) (normal, depth) = (Sideways(capsule.Position - Position), capsule.Radius);
            found.Add(new(Position + (Vector3)onThis, normal, depth));
        }

        static Vector3 Sideways(Vector3 away) => away.Flat().Unit() is var unit && unit != Vector3.Zero ? unit : Vec.Right;
    }

    /// <summary>How far apart the two cores are, without their radii; false if even those overlap.</summary>
    private bool Separation(in Convex other, out Vector3 point, out Vector3 outward, out float distance)
    {
        var isApart = NarrowPhase.Distance(this with { Radius = 0 }, other with { Radius = 0 }, Rotation, other.Rotation,
            JVector.Zero, other.Position - Position, out var onThis, out _, out var normal, out distance);
        (point, outward) = (Position + (Vector3)onThis, normal);
        return isApart;
    }

    private bool Penetrates(in Convex other, out JVector onThis, out JVector onOther, out JVector normal, out float depth) =>
        NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, JVector.Zero, other.Position - Position,
            out onThis, out onOther, out normal, out depth);

    private Vector3 FurthestPoint(Vector3 toward)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points!)
        {
            if (Vector3.Dot(point, toward) is var along && along > reach) (best, reach) = (point, along);
        }

        return best;
    }
}

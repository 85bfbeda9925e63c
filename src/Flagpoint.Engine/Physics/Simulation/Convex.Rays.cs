/*
 * Casts a ray or moving sphere by turning it into the shape's own frame and growing the shape by
 * the sphere's radius, so that a cheap box test can reject misses before Jitter2 searches for the
 * surface.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Flagpoint.Engine;

internal readonly partial record struct Convex
{
    /// <inheritdoc cref="Collider.Cast"/>
    public bool Cast(Vector3 origin, Vector3 direction, float length, float radius, out float distance, out Vector3 normal)
    {
        var (start, along) = (Rotation.Inverse() * (origin - Position), Rotation.Inverse() * direction);
        var grown = this with { Radius = Radius + radius };
        var extent = grown.Extent();
        normal = default;
        if (!new RaySlabs(start, along).Cross(-extent, extent, length, out distance, out _)) return false;

        // A box without radius fills its extent, so the slab distance is exact; a start inside
        // gives 0, which is no hit.
        if (Points is null && grown.Radius == 0)
        {
            normal = Rotation * FaceAt(start + along * distance);
            return distance > 0;
        }

        // Far from a small shape the search loses its precision, so it begins just outside the box.
        distance = MathF.Max(distance - 0.1f, 0);
        if (!NarrowPhase.RayCast(grown, start + along * distance, along, out var further, out JVector outward)) return false;
        distance += further;
        normal = Rotation * (Vector3)outward;
        return further > 0 && distance <= length;
    }

    private Vector3 Extent()
    {
        if (Points is null) return Half + new Vector3(Radius);
        var extent = Vector3.Zero;
        foreach (var point in Points) extent = Vector3.MaxNative(extent, Vector3.Abs(point));
        return extent * Vector3.Abs(Half) + new Vector3(Radius);
    }

    /// <summary>
    /// Picks the axis with the least inset: half (1, 2, 3) and point (1, 0.5, -1) leave (0, 1.5,
    /// 2), hence +x.
    /// </summary>
    private Vector3 FaceAt(Vector3 point)
    {
        var inset = Half - Vector3.Abs(point);
        var axis = inset.X < inset.Y && inset.X < inset.Z ? Vec.Right : inset.Y < inset.Z ? Vec.Up : Vec.Forward;
        return axis * Num.Sign(Vector3.Dot(axis, point));
    }
}

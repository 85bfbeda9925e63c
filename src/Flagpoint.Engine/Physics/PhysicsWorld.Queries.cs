namespace Flagpoint.Engine;

// Queries skip triggers unless asked, and everything on or below the node given as "skip". A direction may have any
// length; with no layers given, all count. Rays and sweeps pass out of a collider that they start in.
public sealed partial class PhysicsWorld
{
    private readonly List<(Collider Collider, float From)> candidates = [];

    /// <summary>The first thing along a ray.</summary>
    public bool Ray(
        Vector3 origin, Vector3 direction, float length, out Hit hit, LayerSet? layers = null, Node? skip = null,
        bool triggers = false) =>
        Cast(origin, direction, length, 0, new(layers ?? LayerSet.All, triggers, skip), out hit);

    /// <summary>The first thing between two points.</summary>
    public bool Line(Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, Node? skip = null) =>
        Ray(from, to - from, from.DistanceTo(to), out hit, layers, skip);

    /// <summary>The first thing that a moving sphere meets.</summary>
    public bool SweepSphere(
        Vector3 origin, float radius, Vector3 direction, float length, out Hit hit, LayerSet? layers = null, Node? skip = null) =>
        Cast(origin, direction, length, radius, new(layers ?? LayerSet.All, skipped: skip), out hit);

    /// <summary>Everything along a ray, nearest first.</summary>
    /// <param name="into">A list to clear and fill.</param>
    public List<Hit> RayAll(Vector3 origin, Vector3 direction, float length, List<Hit> into, LayerSet? layers = null,
        bool triggers = false)
    {
        into.Clear();
        (direction, length) = (direction.Unit(), MathF.Min(length, Reach));
        if (direction == Vector3.Zero) return into;
        GatherAlong(origin, direction, length, Vector3.Zero, new(layers ?? LayerSet.All, triggers));
        foreach (var (collider, _) in candidates)
        {
            if (collider.Cast(origin, direction, length, 0, out var hit)) into.Add(hit);
        }

        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into;
    }

    /// <summary>Every collider that reaches into a sphere.</summary>
    /// <param name="into">A list to clear and fill.</param>
    public List<Collider> InSphere(Vector3 centre, float radius, List<Collider> into, LayerSet? layers = null,
        bool triggers = false) =>
        Overlapping(Convex.Sphere(centre, radius), new(radius), new(layers ?? LayerSet.All, triggers), into);

    /// <summary>Every collider that reaches into a box.</summary>
    /// <param name="into">A list to clear and fill.</param>
    public List<Collider> InBox(Vector3 centre, Vector3 size, Quaternion rotation, List<Collider> into,
        LayerSet? layers = null) =>
        Overlapping(new(centre, rotation, size / 2, 0), new(size.Length() / 2), new(layers ?? LayerSet.All), into);

    public bool AnyInSphere(Vector3 centre, float radius, LayerSet? layers = null, Node? skip = null) =>
        Overlapping(Convex.Sphere(centre, radius), new(radius), new(layers ?? LayerSet.All, skipped: skip), neighbours).Count > 0;

    public bool AnyInBox(Vector3 centre, Vector3 size, Quaternion rotation, LayerSet? layers = null, Node? skip = null) =>
        Overlapping(new(centre, rotation, size / 2, 0), new(size.Length() / 2), new(layers ?? LayerSet.All, skipped: skip),
            neighbours).Count > 0;

    internal bool Cast(Vector3 origin, Vector3 direction, float length, float radius, in Filter filter, out Hit hit)
    {
        hit = default;
        (direction, length) = (direction.Unit(), MathF.Min(length, Reach));
        if (direction == Vector3.Zero) return false;
        GatherAlong(origin, direction, length, new(radius), filter);
        foreach (var (collider, from) in candidates)
        {
            if (from > length || !collider.Cast(origin, direction, length, radius, out var nearer)) continue;
            (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The colliders that may reach into a box.</summary>
    internal void Gather(Box box, in Filter filter, List<Collider> into)
    {
        into.Clear();
        GatherAlong(box.Centre, Vector3.One, 0, box.Size / 2, filter);
        foreach (var (collider, _) in candidates) into.Add(collider);
    }

    private List<Collider> Overlapping(in Convex shape, Vector3 reach, in Filter filter, List<Collider> into)
    {
        into.Clear();
        GatherAlong(shape.Position, Vector3.One, 0, reach, filter);
        foreach (var (collider, _) in candidates)
        {
            if (collider.Overlaps(shape)) into.Add(collider);
        }

        return into;
    }

    private void GatherAlong(Vector3 origin, Vector3 direction, float length, Vector3 half, in Filter filter)
    {
        candidates.Clear();
        if (!(origin + direction + half).IsFinite()) return;
        var ray = new RaySlabs(origin, direction);
        if (!filter.OnlyMovers) Scenery.Gather(ray, length, half, filter, candidates);
        Movers.Gather(ray, length, half, filter, candidates);
    }
}

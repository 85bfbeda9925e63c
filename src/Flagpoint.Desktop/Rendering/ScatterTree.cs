/*
 * Sorts the copies of one scatter into a binary tree once, then walks it for each pass to gather
 * what that pass shows. The constructor gives each copy a bounding sphere, and Split reorders the
 * one array of copies in place, so that a branch is just a range of it. Collect drops a whole
 * branch by distance or frustum before it asks the sieve about single copies in the leaves.
 */
namespace Flagpoint.Desktop;

/// <summary>A scatter's copies, halved again and again by place, so that whole woods are passed over with one test.</summary>
internal sealed class ScatterTree
{
    private const int LeafCopies = 12;

    /// <summary>Over this last share of its range a copy shrinks away, rather than vanishing at once.</summary>
    private const float ShrinkShare = 0.15f;

    private readonly Model model;
    private readonly float range;
    private readonly Copy[] copies;
    private readonly Branch root;

    public ScatterTree(Scatter scatter)
    {
        (model, range) = (scatter.Model, scatter.Model.Levels[^1].UpTo);
        var bounds = model.Finest.Bounds;
        copies = new Copy[scatter.Copies.Count];
        for (var i = 0; i < copies.Length; i++)
        {
            var (pose, tint) = scatter.Copies[i];
            // Half the diagonal of the scaled box, so the sphere holds the box however the pose
            // turns it.
            copies[i] = new(new(pose, tint), pose.PointToWorld(bounds.Centre), (bounds.Size * pose.Scale).Length() / 2);
        }

        root = Split(0, copies.Length);
    }

    public Box Bounds => root.Bounds;

    public void Collect(Sieve sieve, DrawList into) => Collect(root, sieve, into);

    private void Collect(Branch branch, Sieve sieve, DrawList into)
    {
        // If even the nearest point of the box is out of range, each copy inside would have shrunk
        // to nothing.
        if (sieve.DistanceTo(branch.Bounds.ClosestPoint(sieve.Eye)) > range || !sieve.Frustum.Touches(branch.Bounds)) return;
        if (branch is { Low: { } low, High: { } high })
        {
            Collect(low, sieve, into);
            Collect(high, sieve, into);
            return;
        }

        foreach (ref readonly var copy in copies.AsSpan(branch.Start..branch.End))
        {
            if (sieve.Choose(model, copy.Centre, copy.Radius, out var distance) is not { } mesh) continue;
            // Full size up to 85 % of the range, then evenly down: at 92.5 % it is 0.075 / 0.15,
            // half size.
            var size = Num.Clamp01((1 - distance / range) / ShrinkShare);
            into.Add(mesh, copy.Instance with { Scale = copy.Instance.Scale * size }, distance);
        }
    }

    private Branch Split(int start, int end)
    {
        var (bounds, centres) = (Box.Empty, Box.Empty);
        foreach (ref readonly var copy in copies.AsSpan(start..end))
        {
            bounds = bounds.Including(Box.Around(copy.Centre, new(copy.Radius * 2)));
            centres = centres.Including(copy.Centre);
        }

        var middle = end - start > LeafCopies ? Partition(start, end, centres) : start;
        // A range that would not divide stays a leaf whatever its size; copies that share one
        // centre would otherwise recurse without end.
        return middle == start || middle == end
            ? new(bounds, start, end, null, null)
            : new(bounds, start, end, Split(start, middle), Split(middle, end));
    }

    /// <summary>Moves the copies on the low side of the longer axis to the front, and says where they end.</summary>
    private int Partition(int start, int end, Box centres)
    {
        var axis = centres.Size.X > centres.Size.Z ? 0 : 2;
        var (line, middle) = (centres.Centre[axis], start);
        for (var i = start; i < end; i++)
        {
            // What lies before middle is below the line, so one swap keeps both sides unbroken.
            if (copies[i].Centre[axis] >= line) continue;
            (copies[i], copies[middle]) = (copies[middle], copies[i]);
            middle++;
        }

        return middle;
    }

    private readonly record struct Copy(Instance Instance, Vector3 Centre, float Radius);

    private sealed record Branch(Box Bounds, int Start, int End, Branch? Low, Branch? High);
}

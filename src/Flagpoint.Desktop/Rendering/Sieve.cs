namespace Flagpoint.Desktop;

/// <summary>Decides what one pass draws, and in how much detail.</summary>
internal sealed class Sieve
{
    public Frustum Frustum;

    public Sieve() => IsInView = box => Frustum.Touches(box);

    public Func<Box, bool> IsInView { get; }

    public Vector3 Eye { get; set; }

    /// <inheritdoc cref="View.Nearness"/>
    public float Nearness { get; set; }

    /// <summary>
    /// Everything counts as at least this far away: all of a parallel view, or a shadow that needs little detail.
    /// </summary>
    public float LeastDistance { get; set; }

    /// <summary>Things whose radius is a smaller share of their distance are too small to show.</summary>
    public float SmallestShare { get; set; }

    public LayerSet Sees { get; set; }

    public bool CastersOnly { get; set; }

    /// <summary>Nothing that has passed comes nearer to the eye than this.</summary>
    public float Clearance { get; set; }

    /// <summary>
    /// For a shadow map: only what casts a shadow into one of these views passes, the shadow reaching so far.
    /// </summary>
    public (Frustum View, Frustum Foreground, Vector3 Shadow)? Receivers { get; set; }

    public float DistanceTo(Vector3 point) => MathF.Max(point.DistanceTo(Eye) * Nearness, LeastDistance);

    /// <summary>The level of detail for a model within this sphere, or none when it would not show.</summary>
    public Mesh? Choose(Model model, Vector3 centre, float radius, out float distance)
    {
        distance = DistanceTo(centre);
        if (radius <= distance * SmallestShare || !Frustum.Touches(centre, radius)) return null;
        if (Receivers is var (view, foreground, shadow)
            && !view.TouchesAlong(centre, radius, shadow) && !foreground.TouchesAlong(centre, radius, shadow))
        {
            return null;
        }

        Clearance = MathF.Min(Clearance, centre.DistanceTo(Eye) - radius);
        return model.At(distance);
    }
}

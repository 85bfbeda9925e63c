using System.Collections;

namespace Flagpoint.Content;

/// <summary>Remembers which square metres have been marked, out to so far from the origin. Beyond that none ever is.</summary>
internal sealed class GroundMask(int reach)
{
    /// <summary>Fine enough that a turned plot misses no square metre.</summary>
    private const float Step = 0.7f;

    private readonly BitArray marks = new(4 * reach * reach);

    public bool Has(Vector2 point) => IndexOf(point) is { } index && marks[index];

    public void Mark(Plot plot)
    {
        if (plot.DistanceTo(Vector2.Zero) > reach) return;

        foreach (var point in plot.Points(Step))
        {
            if (IndexOf(point) is { } index) marks[index] = true;
        }
    }

    public void Mark(Course course, float width)
    {
        foreach (var (from, to) in course.Legs) Mark(Plot.Between(from, to, 0).Grown(width / 2));
    }

    private int? IndexOf(Vector2 point) => MathF.Abs(point.X) < reach - 1 && MathF.Abs(point.Y) < reach - 1
        ? (int)(point.Y + reach) * 2 * reach + (int)(point.X + reach)
        : null;
}

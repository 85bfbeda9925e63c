namespace Flagpoint.Engine;

/// <summary>A rectangle of open ground: the convex polygon that paths are planned over.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    /// <summary>Points are kept this far inside, so that rounding never puts one in a closed cell.</summary>
    public const float Inset = 0.1f;

    public float Area => (Max.X - Min.X) * (Max.Y - Min.Y);

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public Vector2 NearestInside(Vector2 point) => Vector2.Clamp(point, Min + new Vector2(Inset), Max - new Vector2(Inset));

    /// <summary>Whether the two share a stretch of edge, and not just a corner.</summary>
    public bool Adjoins(in Patch other)
    {
        var overlap = Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min);
        return overlap.X >= 0 && overlap.Y >= 0 && overlap != Vector2.Zero;
    }

    /// <summary>The shared edge, as seen by someone who walks through it into <paramref name="next"/>.</summary>
    public (Vector2 Left, Vector2 Right) GateTo(in Patch next)
    {
        var (low, high) = (Vector2.Max(Min, next.Min), Vector2.Min(Max, next.Max));
        var runsAlongX = low.Y == high.Y;
        var inset = runsAlongX ? new Vector2(Inset, 0) : new Vector2(0, Inset);
        var lowIsLeft = runsAlongX ? low.Y == Max.Y : low.X == Min.X;
        return lowIsLeft ? (low + inset, high - inset) : (high - inset, low + inset);
    }
}

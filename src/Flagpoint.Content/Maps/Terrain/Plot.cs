namespace Flagpoint.Content;

/// <summary>A rectangle on the ground plane, with axes of its own: x across it, y along its heading.</summary>
public readonly struct Plot(Vector2 centre, Vector2 size, float yaw = 0)
{
    private readonly Vector2 along = new(Num.Sin(yaw), Num.Cos(yaw));

    public Plot(float x, float z, float width, float length, float yaw = 0) : this(new(x, z), new(width, length), yaw)
    {
    }

    public Vector2 Centre => centre;

    public Vector2 Size => size;

    public float Yaw => yaw;

    /// <summary>The south-west and north-east corners of the upright rectangle around it.</summary>
    public (Vector2 Min, Vector2 Max) Extent
    {
        get
        {
            var half = (Vector2.Abs(Across) * size.X + Vector2.Abs(along) * size.Y) / 2;
            return (centre - half, centre + half);
        }
    }

    /// <summary>Clockwise from the rear left, seen from above.</summary>
    public Vector2[] Corners => [Within(-1, -1), Within(-1, 1), Within(1, 1), Within(1, -1)];

    private Vector2 Across => new(along.Y, -along.X);

    /// <summary>The strip that runs from one point to another.</summary>
    public static Plot Between(Vector2 from, Vector2 to, float width) =>
        new((from + to) / 2, new(width, Vector2.Distance(from, to)), Num.Atan2(to.X - from.X, to.Y - from.Y));

    /// <summary>The point so many metres to the right of its centre, and ahead.</summary>
    public Vector2 At(float right, float ahead) => centre + Across * right + along * ahead;

    /// <summary>As <see cref="At"/>, with its edges at -1 and 1.</summary>
    public Vector2 Within(float right, float ahead) => At(right * size.X / 2, ahead * size.Y / 2);

    /// <summary>Another plot, measured in this one's axes.</summary>
    public Plot Part(float right, float ahead, float width = 0, float length = 0, float turn = 0) =>
        new(At(right, ahead), new(width, length), yaw + turn);

    /// <summary>Points all over it, edges included, at most so far apart.</summary>
    public IEnumerable<Vector2> Points(float step)
    {
        var (columns, rows) = ((int)(size.X / step) + 1, (int)(size.Y / step) + 1);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++) yield return Within(2f * column / columns - 1, 2f * row / rows - 1);
        }
    }

    /// <summary>It, cut into equal plots of about this size.</summary>
    public IEnumerable<Plot> Cells(float width, float length)
    {
        var (whole, columns, rows) = (this, Masonry.Bays(size.X, width), Masonry.Bays(size.Y, length));
        return from right in columns
               from ahead in rows
               select whole.Part(right, ahead, whole.Size.X / columns.Length, whole.Size.Y / rows.Length);
    }

    public Plot Grown(float margin) => new(centre, size + new Vector2(margin * 2), yaw);

    /// <summary>0 inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - centre, Across), Vector2.Dot(point - centre, along));
        return Vector2.Max(Vector2.Abs(local) - size / 2, Vector2.Zero).Length();
    }
}

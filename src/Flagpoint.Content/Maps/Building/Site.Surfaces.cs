namespace Flagpoint.Content;

// Roads, yards and fields.
public sealed partial class Site
{
    /// <summary>Detail that only the finest tiles carry.</summary>
    public const float CloseUp = 200;

    /// <summary>Lays a surface, and leaves the ground unclaimed.</summary>
    public void Cover(Plot plot, Paint paint, Coat coat, float seenWithin = Prop.Always)
    {
        patches.Add(new(plot.Corners, paint, coat, seenWithin));
        if (seenWithin > CloseUp) surfaced.Mark(plot);
    }

    /// <summary>As above, on the oval within the plot; <paramref name="ragged"/> is how far its edge may wander, 0..1.</summary>
    public void CoverOval(Plot plot, Paint paint, Coat coat, float ragged = 0, float seenWithin = Prop.Always)
    {
        // Uneven steps round the oval roughen the outline and still leave it convex.
        var sides = ragged > 0 ? 9 : 16;
        var angles = Enumerable.Range(0, sides).Select(i => (i + Rng.Spread(ragged / 2)) * 360 / sides);
        patches.Add(new([.. angles.Select(angle => plot.Within(Num.Sin(angle), Num.Cos(angle)))], paint, coat, seenWithin));
        surfaced.Mark(plot.Part(0, 0, plot.Size.X * 0.75f, plot.Size.Y * 0.75f));
    }

    public void Pave(Plot plot, Paint paint, Coat coat = Coat.Paving)
    {
        Cover(plot, paint, coat);
        Claim(plot);
    }

    /// <summary>Paving with joints, and with some of its slabs lighter or darker.</summary>
    public void Slabs(Plot plot, Paint paint, float slab, Coat coat = Coat.Paving)
    {
        const float Joint = 0.06f;
        var mortar = paint.Shaded(0.76f);
        Cover(plot, paint, coat);
        foreach (var row in plot.Cells(plot.Size.X, slab))
        {
            Cover(row.Part(0, row.Size.Y / 2, row.Size.X, Joint), mortar, coat + 1, CloseUp);
        }

        foreach (var column in plot.Cells(slab, plot.Size.Y))
        {
            Cover(column.Part(column.Size.X / 2, 0, Joint, column.Size.Y), mortar, coat + 1, CloseUp);
        }

        foreach (var cell in plot.Cells(slab, slab).Where(_ => Rng.Chance(3)))
        {
            Cover(cell.Grown(-Joint / 2), paint.Shaded(Rng.Range(0.86f, 1.1f)), coat + 1, CloseUp);
        }
    }

    public void Road(Course course, RoadKind kind)
    {
        var half = kind.Width / 2;
        Strip(course, point => -Edge(point, half + 0.9f), point => Edge(-point, half + 0.9f), kind.Verge, Coat.Wear, CloseUp);
        Strip(course, point => -Edge(point, half), point => Edge(-point, half), kind.Surface, kind.Coat, seenWithin: 1500);
        Claim(course, kind.Width + 1);
        surfaced.Mark(course, kind.Width + 1.5f);
        if (kind.Coat == Coat.Track) Ruts(course, kind.Surface);
        if (!kind.HasCentreLine) return;

        foreach (var metres in course.Every(10).SkipLast(1))
        {
            Cover(course.At(metres + 5).Part(0, 0, 0.16f, 3.5f), 0xDDD9C8, Coat.Marking, CloseUp);
        }

        float Edge(Vector2 point, float distance) =>
            distance > half || kind.Coat == Coat.Track ? distance + Noise.At(point.X / 5, point.Y / 5) * 1.2f - 0.6f : distance;
    }

    /// <summary>A pair of wheel tracks in this earth, which wander and swell a little.</summary>
    public void Ruts(Course course, Paint earth)
    {
        const float HalfAxle = 0.95f;
        var packed = earth.Shaded(0.86f);
        foreach (var wheel in new[] { -HalfAxle, HalfAxle })
        {
            Strip(course, point => Edge(point, wheel, -1), point => Edge(point, wheel, 1), packed, Coat.Rut, CloseUp);
        }

        static float Edge(Vector2 point, float wheel, int hand) => wheel + Noise.At(point.X / 9, point.Y / 9) - 0.5f
            + hand * (0.1f + Noise.At(point.Y / 3, point.X / 3 + wheel) * 0.25f);
    }

    /// <summary>A band along a course, between two distances to its right.</summary>
    public void Strip(Course course, Func<Vector2, float> from, Func<Vector2, float> to, Paint paint, Coat coat, float seenWithin)
    {
        var (left, right) = (course.Beside(from), course.Beside(to));
        for (var i = 1; i < left.Length; i++)
        {
            patches.Add(new([left[i - 1], left[i], right[i], right[i - 1]], paint, coat, seenWithin));
        }
    }

    /// <summary>A crop, with rows along the plot.</summary>
    public void Field(Plot plot, int crop, float rowsApart)
    {
        var paint = Paint.Rough(crop, 1);
        Cover(plot, paint, Coat.Soil, seenWithin: 1500);
        foreach (var right in Masonry.Bays(plot.Size.X, rowsApart))
        {
            Cover(plot.Part(right, 0, rowsApart * 0.3f, plot.Size.Y - 2), paint.Shaded(0.86f), Coat.Wear, CloseUp);
        }
    }

    /// <summary>Where a shell has burst.</summary>
    public void Scorch(Plot place, float size)
    {
        CoverOval(place.Grown(size / 5), Paint.Rough(0x6A6054, 1), Coat.Marking, ragged: 1, CloseUp);
        Fixtures.Soot(this, place.Centre, size * 1.6f);
    }
}

namespace Flagpoint.Content;

// Many props at once: along a line, or strewn over an area.
public sealed partial class Site
{
    /// <summary>Room for a soldier to pass between two things.</summary>
    public const float Passage = 2.2f;

    /// <summary>Where lorries have turned in an outpost's yard, in its own axes.</summary>
    private static readonly Vector2[][] YardTracks =
    [
        [new(2, -21), new(10, -9), new(16, 2), new(17, 17)],
        [new(-17, -9), new(-5, -5), new(7, -5), new(16, 2)],
    ];

    /// <summary>Sets lengths of barrier end to end, leaving out those on claimed ground and so many in ten of the rest.</summary>
    public void Run(Prop barrier, Course course, int gaps = 0, bool overClaims = false)
    {
        List<Plot> built = [];
        foreach (var (from, to) in course.Legs)
        {
            var count = Math.Max((int)MathF.Round(Vector2.Distance(from, to) / BarrierModels.Length), 1);
            for (var i = 0; i < count; i++)
            {
                var start = Ground(Vector2.Lerp(from, to, i / (float)count));
                var end = Ground(Vector2.Lerp(from, to, (i + 1f) / count));
                var length = Plot.Between(start.XZ(), end.XZ(), barrier.Footprint.Size.X);
                if (Rng.Chance(gaps) || !(overClaims || IsFree(length))) continue;

                var stretch = new Vector3(1, 1, start.DistanceTo(end) / BarrierModels.Length);
                Put(barrier, new Pose((start + end) / 2, Rot.Look(end - start), stretch));
                built.Add(length);
            }
        }

        built.ForEach(Claim);
    }

    /// <summary>As above, through points given in a plot's own axes.</summary>
    public void Run(Prop barrier, Plot frame, params (float Right, float Ahead)[] through) =>
        Run(barrier, Course.Straight([.. through.Select(point => frame.At(point.Right, point.Ahead))]), overClaims: true);

    /// <summary>Tries a prop at every so many metres of a course, facing it from one side.</summary>
    public void Line(Prop prop, Course course, float every, float right, float upTo = float.MaxValue)
    {
        foreach (var metres in course.Every(every).TakeWhile(metres => metres <= upTo))
        {
            TryPut(prop, Facing(course, metres, right));
        }
    }

    /// <summary>Tries so many props at random places, each with room to walk round it.</summary>
    public void Strew(Plot area, int tries, params IReadOnlyList<Prop> props)
    {
        for (var i = 0; i < tries; i++) TryPut(OneOf(props), Anywhere(area), Passage);
    }

    /// <summary>Finds so many free places in an area, and keeps them clear for what the battle will put there.</summary>
    public List<Spot> Reserve(Plot area, int count, float radius) =>
    [
        .. Enumerable.Range(0, count * 100).Select(_ => Anywhere(area)).Where(place => IsFree(place.Grown(radius))).Take(count)
            .Select(place => Reserve(place, radius)),
    ];

    /// <summary>Stands a plant or a rock of a random size, heading and shade, if the ground is free.</summary>
    public void Plant(Prop plant, Vector2 point, float scale = 1, Color? tint = null)
    {
        var shade = tint ?? new Color(Rng.Range(0.8f, 1), Rng.Range(0.88f, 1), Rng.Range(0.75f, 1));
        TryPut(plant, new(point, Vector2.Zero, Rng.Range(0, 360)), margin: 1, scale * Rng.Range(0.75f, 1.25f), shade);
    }

    /// <summary>Visits an area at uneven points, about so far apart.</summary>
    public void Sow(Plot area, float apart, Action<Vector2> visit)
    {
        foreach (var point in area.Points(apart)) visit(point + new Vector2(Rng.Spread(apart), Rng.Spread(apart)) * 0.45f);
    }

    /// <summary>Lays grass or flowers flush with the slope, unless the ground has another surface. It claims nothing.</summary>
    public void Grow(Prop cover, Vector2 point, Color tint)
    {
        if (!surfaced.Has(point)) Sprinkle(cover, point, tint);
    }

    /// <summary>As <see cref="Grow"/>, on any surface.</summary>
    public void Sprinkle(Prop cover, Vector2 point, Color tint) =>
        Put(cover, new Pose(Ground(point), Rot.Between(Vec.Up, Relief.NormalAt(point, 1)) * Rot.Yaw(Rng.Range(0, 360))), tint);

    /// <summary>Bare earth with stones in it, and weeds toward its edge.</summary>
    public void Trample(Plot yard, Paint earth, Color weeds)
    {
        CoverOval(yard, earth, Coat.Soil, ragged: 1);
        foreach (var track in YardTracks)
        {
            Ruts(Course.Winding(3, [.. track.Select(point => yard.At(point.X, point.Y)).Select(at => (at.X, at.Y))]), earth);
        }

        Sow(yard, 3.2f, point =>
        {
            if (Noise.At(point.X / 7, point.Y / 7) > 0.66f) Sprinkle(PlantModels.Grass, point, weeds);
            else if (Rng.Chance(4)) Sprinkle(RockModels.Pebbles, point, earth.Color.Shaded(1.25f));
        });
    }

    private static Plot Facing(Course course, float metres, float right) =>
        course.At(metres, right).Part(0, 0, turn: right > 0 ? -90 : 90);
}

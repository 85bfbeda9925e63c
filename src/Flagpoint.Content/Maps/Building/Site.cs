namespace Flagpoint.Content;

/// <summary>
/// A map under construction on finished relief. Whatever is put down claims its ground, and what is merely tried keeps off
/// claimed ground: so roads, pads and routes go first, then buildings, then clutter, and plants last.
/// </summary>
public sealed partial class Site(Ground ground, int seed)
{
    private readonly GroundMask claimed = new(reach: 1700);

    /// <summary>Where no grass grows.</summary>
    private readonly GroundMask surfaced = new(reach: 700);

    private readonly OrderedDictionary<Prop, List<(Pose Pose, Color Tint)>> copies = [];
    private readonly List<Patch> patches = [];
    private readonly List<Action<SceneDraft>> extras = [];

    public Rng Rng { get; } = new(seed);

    public Relief Relief => ground.Relief;

    public Vector3 Ground(Vector2 point) => Relief.Ground(point);

    public Spot SpotAt(Plot place) => new(Ground(place.Centre), place.Yaw);

    public Color GroundColor(Vector2 point) => ground.ColorAt(Ground(point), Relief.NormalAt(point));

    public T OneOf<T>(params IReadOnlyList<T> items) => items[Rng.Index(items.Count)];

    /// <summary>A random place within a plot, with a random heading.</summary>
    public Plot Anywhere(Plot plot) => new(plot.Within(Rng.Spread(1), Rng.Spread(1)), Vector2.Zero, Rng.Range(0, 360));

    public void Claim(Plot plot) => claimed.Mark(plot);

    public void Claim(Course course, float width) => claimed.Mark(course, width);

    /// <summary>Keeps a place clear for something that the battle will put there.</summary>
    public Spot Reserve(Plot place, float radius)
    {
        Claim(place.Grown(radius));
        return SpotAt(place);
    }

    public bool IsFree(Vector2 point) => !claimed.Has(point);

    public bool IsFree(Plot plot) => plot.Points(1).All(IsFree);

    /// <summary>Stands a prop on the ground, whatever is there.</summary>
    public void Put(Prop prop, Plot place, float scale = 1, Color? tint = null)
    {
        Put(prop, new Pose(Ground(place.Centre), Rot.Yaw(place.Yaw), new(scale)), tint);
        Claim(FootprintOf(prop, place, scale));
    }

    /// <summary>Adds a prop in any pose, and claims nothing.</summary>
    public void Put(Prop prop, Pose pose, Color? tint = null)
    {
        if (!copies.TryGetValue(prop, out var list)) copies[prop] = list = [];
        list.Add((pose, tint ?? Color.White));
    }

    /// <summary>Stands a prop on the ground if that is free, and so many metres around it.</summary>
    public bool TryPut(Prop prop, Plot place, float margin = 0, float scale = 1, Color? tint = null)
    {
        if (!IsFree(FootprintOf(prop, place, scale).Grown(margin))) return false;

        Put(prop, place, scale, tint);
        return true;
    }

    /// <summary>Adds something with a node of its own to every scene that is built from the site.</summary>
    public void Add(Action<SceneDraft> extra) => extras.Add(extra);

    /// <param name="solidReach">Props farther from the origin than this get no colliders, unless they are buildings.</param>
    public Scenery Finish(float solidReach) =>
        new(Relief, ground.Tiles(patches), [.. copies.Select(kind => (kind.Key, kind.Value.ToArray()))], [.. extras], solidReach);

    private static Plot FootprintOf(Prop prop, Plot place, float scale)
    {
        var (centre, size) = (prop.Footprint.Centre * scale, prop.Footprint.Size * scale);
        return place.Part(centre.X, centre.Z, size.X, size.Z);
    }
}

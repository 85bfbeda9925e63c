using System.Runtime.InteropServices;

namespace Flagpoint.Desktop;

/// <summary>A model where it stands at the drawn moment, and the sphere around it.</summary>
internal readonly record struct PlacedModel(ModelView View, Model Model, Instance Instance, Vector3 Centre, float Radius);

/// <summary>Everything that a scene shows at one moment, gathered once for all the passes and cameras of a frame.</summary>
internal sealed class Stage
{
    private const float Bottomless = -10_000;

    private readonly List<ModelView> views = [];
    private readonly List<PlacedModel> models = [];
    private readonly List<Scatter> scatters = [];
    private readonly List<Sunlight> suns = [];
    private readonly List<Lamp> lamps = [];
    private readonly List<Trail> trails = [];
    private readonly List<Beam> beams = [];
    private readonly Dictionary<Scatter, ScatterTree> trees = [];
    private Landscape? landscape;

    public Scene Scene { get; private set; } = null!;

    public Atmosphere Atmosphere { get; private set; } = null!;

    public DrawMoment Moment { get; private set; }

    /// <summary>The game's time at that moment.</summary>
    public float Now { get; private set; }

    /// <summary>Whether this is the first frame of another scene.</summary>
    public bool IsNew { get; private set; }

    public Sunlight? Sun { get; private set; }

    public Sea? Sea { get; private set; }

    public int ScatterCount => scatters.Count;

    public ReadOnlySpan<PlacedModel> Models => CollectionsMarshal.AsSpan(models);

    public void Gather(App app, float blend)
    {
        IsNew = Atmosphere != app.Scene.Atmosphere;
        (Scene, Atmosphere, Moment) = (app.Scene, app.Scene.Atmosphere, new(app.Time.Ticks, blend, Moment.Picture + 1));
        Now = app.Time.Now - app.Time.Delta * (1 - blend);
        Sun = Scene.All(suns).Find(static sun => sun.Enabled);
        Sea = Scene.First<Sea>();
        landscape = Scene.First<Landscape>();
        GatherScatters();
        GatherModels();
        SettlePoses();
    }

    /// <summary>The height of the land or the sea under a point, whichever is higher.</summary>
    public float FloorUnder(Vector3 point) =>
        MathF.Max(landscape?.HeightAt?.Invoke(point.XZ()) ?? Bottomless, Sea?.Node.Position.Y ?? Bottomless);

    /// <summary>The box around the scatters that cast shadows.</summary>
    public Box CasterBounds() => scatters
        .Where(scatter => scatter.CastsShadow)
        .Aggregate(Box.Empty, (box, scatter) => box.Including(trees[scatter].Bounds));

    public void CollectScatters(Sieve sieve, DrawList into)
    {
        foreach (var scatter in scatters)
        {
            if (sieve.Sees.Has(scatter.Node.Layer) && (scatter.CastsShadow || !sieve.CastersOnly))
            {
                trees[scatter].Collect(sieve, into);
            }
        }
    }

    /// <param name="tiles">The caller's own list to fill on the way, as strips of a view collect at once.</param>
    public void CollectLand(Sieve sieve, Vector3 eye, float nearness, DrawList into, List<Mesh> tiles)
    {
        if (landscape is null || !sieve.Sees.Has(landscape.Node.Layer)) return;
        tiles.Clear();
        landscape.Collect(eye, nearness, sieve.IsInView, tiles);
        foreach (var tile in tiles)
        {
            var distance = tile.Bounds.ClosestPoint(eye).DistanceTo(eye);
            sieve.Clearance = MathF.Min(sieve.Clearance, distance);
            into.Add(tile, Instance.Plain, distance);
        }
    }

    /// <summary>
    /// A node keeps its world pose, and its pose for the moment that was last drawn, once worked out: so the strips of a
    /// view, drawn at once, only read them.
    /// </summary>
    private void SettlePoses()
    {
        _ = Sea?.Node.Pose;
        foreach (var lamp in Scene.All(lamps)) _ = lamp.Node.Pose;
        foreach (var trail in Scene.All(trails)) trail.Node.PoseAt(Moment);
        foreach (var beam in Scene.All(beams)) beam.Node.PoseAt(Moment);
        foreach (ref readonly var particle in Scene.Particles.All) particle.Carrier?.Node.PoseAt(Moment);
    }

    private void GatherScatters()
    {
        if (IsNew) trees.Clear();
        Scene.All(scatters).RemoveAll(static scatter => !scatter.Enabled || scatter.Copies.Count == 0);
        foreach (var scatter in scatters)
        {
            if (!trees.ContainsKey(scatter)) trees[scatter] = new(scatter);
        }
    }

    private void GatherModels()
    {
        models.Clear();
        foreach (var view in Scene.All(views))
        {
            if (view is not { Enabled: true, Model: { } model }) continue;
            ref readonly var pose = ref view.Node.PoseAt(Moment);
            var bounds = model.Bounds;
            var instance =
                new Instance(pose, view.Tint) { Heat = view.Heat, Additive = view.Blending == Blending.Additive ? 1 : 0 };
            models.Add(new(view, model, instance, pose.PointToWorld(bounds.Centre), (bounds.Size * pose.Scale).Length() / 2));
        }
    }
}

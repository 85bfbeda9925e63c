namespace Flagpoint.Tests;

/// <summary>A map's bare ground and scenery, with the questions that a surveyor would ask of it.</summary>
internal sealed class Survey
{
    public const float EyeHeight = 1.7f;

    private readonly App app = new();
    private readonly SceneDraft draft = new("Survey");

    /// <param name="map">The number of its scene.</param>
    public Survey(int map)
    {
        Layout = MapCatalog.Numbered(map).Build(draft);
        app.Open(map, draft);
    }

    public MapLayout Layout { get; }

    public PhysicsWorld Physics => app.Scene.Physics;

    public Landscape Landscape => app.Scene.Single<Landscape>()!;

    public WalkMap Walks(float reach) => new(new(Layout.GroundHeight, reach, Obstacles.Below(draft.Roots)));

    public bool Sees(Vector3 from, Vector3 to) => !Physics.Line(from + Vec.Up * EyeHeight, to + Vec.Up * EyeHeight, out _);

    /// <summary>The height of whatever is uppermost at a point.</summary>
    public float TopAt(Vector2 point) => Physics.Ray(point.AtHeight(2000), Vec.Down, 3000, out var hit) ? hit.Point.Y : float.NaN;

    /// <summary>Where the props are that reach into the room above a plot whose floor is at this height.</summary>
    public IEnumerable<Vector3> InTheWay(Plot plot, float floor, float headroom) =>
        Physics.InBox(plot.Centre.AtHeight(floor + 0.3f + headroom / 2), new(plot.Size.X, headroom, plot.Size.Y),
            Rot.Yaw(plot.Yaw), [])
            .Where(collider => collider is not TerrainCollider).Select(collider => collider.Node.Position);
}

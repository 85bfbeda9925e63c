namespace Flagpoint.Content;

/// <summary>
/// A piece of scenery that never moves: its look, what of it is solid, and its light at night. Its front faces +z.
/// </summary>
public sealed record Prop(Model Model)
{
    public const float Always = float.PositiveInfinity;

    public Box[] Boxes { get; private init; } = [];

    /// <summary>Convex solids, each given by its corners.</summary>
    public Vector3[][] Hulls { get; private init; } = [];

    public (Vector3 Position, Color Color, float Range, float Halo)[] Lights { get; private init; } = [];

    public bool CastsShadow { get; init; } = true;

    public Surface Surface { get; private init; }

    /// <summary>The tag of its colliders.</summary>
    public string Tag { get; init; } = Node.Untagged;

    /// <summary>The ground that it takes up, in its own axes.</summary>
    public Box Footprint => Boxes.Length > 0 ? Boxes.Aggregate((all, box) => all.Including(box)) : Model.Finest.Bounds;

    /// <inheritdoc cref="Shape.Levels"/>
    public static Prop Of(Action<Shape> recipe, params float[] distances) => new(Shape.Levels(recipe, distances));

    /// <summary>A box that stands on the ground, or at <paramref name="y"/>.</summary>
    public static Box Block(float width, float height, float depth, float x = 0, float z = 0, float y = 0) =>
        Box.Around(new(x, y + height / 2, z), new(width, height, depth));

    public Prop Solid(params Box[] boxes) => this with { Boxes = [.. Boxes, .. boxes] };

    /// <summary>Solid throughout the box around its model.</summary>
    public Prop AllSolid() => Solid(Model.Finest.Bounds);

    /// <summary>Solid in four posts, so far from its middle each way.</summary>
    public Prop OnLegs(float spread, float height) =>
        Solid([.. Outline.Rectangle(-spread, -spread, spread, spread).Select(leg => Block(0.3f, height, 0.3f, leg.U, leg.V))]);

    public Prop Hull(IEnumerable<Vector3> corners) => this with { Hulls = [.. Hulls, [.. corners]] };

    /// <summary>Solid within an upright drum or cone.</summary>
    public Prop Round(float radius, float topRadius, float height, float y = 0, float x = 0, float z = 0) => Hull(
        Outline.Oval(2, 2, 10).SelectMany(c => new Vector3[]
        {
            new(x + c.U * radius, y, z + c.V * radius), new(x + c.U * topRadius, y + height, z + c.V * topRadius),
        }));

    public Prop MadeOf(Surface surface) => this with { Surface = surface };

    /// <param name="halo">For a light that sits in a lantern: metres across the glow around it.</param>
    public Prop Lit(Xyz position, float range, int rgb = 0xFFCF8A, float halo = 0) =>
        this with { Lights = [.. Lights, (position, Color.Hex(rgb), range, halo)] };
}

namespace Flagpoint.Content;

/// <summary>A rotor that turns about y, at its place on the hull.</summary>
public sealed class RotorModel(Vector3 hub, float radius, int blades)
{
    private const int DiscSides = 28;

    public Vector3 Hub { get; } = hub;

    public Model Blades => field ??= Shape.Levels(Build, 70, 1500);

    /// <summary>What the eye makes of the blades at full speed.</summary>
    public Model Blur => field ??= Shape.Levels(
        shape => shape.Paint(new Paint(Color.Hex(0x15181A, 0.08f)))
            .Cone((0, -0.01f, 0), (0, 0.01f, 0), radius, radius, DiscSides), 600);

    /// <summary>Shows it on a node: its blades, and its disc, which is hidden.</summary>
    public (Node Blades, Node Disc) AddTo(Node shaft)
    {
        var (solid, disc) = (shaft.AddChild("Blades"), shaft.AddChild("Disc").Hidden());
        solid.Add(new ModelView(Blades));
        disc.Add(new ModelView(Blur) { Blending = Blending.Translucent, CastsShadow = false });
        return (solid, disc);
    }

    private void Build(Shape shape)
    {
        var chord = 0.16f + radius * 0.05f;
        shape.Fine(
            near => near.Paint(Paint.Metal(0x33373A)).Cone((0, -chord * 0.3f, 0), (0, chord * 0.3f, 0), chord, chord * 0.6f));
        shape.Around(blades, (0, 1, 0), blade => blade
            .Paint(0x1E2124).Box((radius * 0.55f, 0, 0), (radius * 0.86f, chord * 0.1f, chord))
            .Fine(near => near
                .Paint(Paint.Metal(0x44484B)).Rod((0, 0, 0), (radius * 0.13f, 0, 0), chord * 0.2f, 6)
                .Paint(0xC9A92E).Box((radius * 0.99f, 0, 0), (radius * 0.025f, chord * 0.1f, chord))));
    }
}

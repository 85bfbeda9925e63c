namespace Flagpoint.Content;

/// <summary>An aileron or elevator as it is seen: it follows the flap of a lifting surface.</summary>
internal sealed class Flap(AeroSurface surface, Vector3 axis) : Component
{
    /// <summary>Its hinge is sunk so far into the wing, which hides the joint.</summary>
    private const float Overlap = 0.25f;

    private const float Chord = 0.95f, Thickness = 0.09f;

    /// <summary>The true angles are too slight to see from the chase view.</summary>
    private const float Exaggeration = 2.2f;

    private const float DegreesASecond = 160;

    private float degrees;

    public static void FitAll(Node hull, JetModel model, List<AeroSurface> surfaces)
    {
        foreach (var surface in surfaces)
        {
            if (surface.InputType == ControlInputType.Roll && model.Aileron is { } aileron)
            {
                Fit(hull, model, aileron, surface, MathF.Sign(surface.Node.LocalPosition.X));
            }
            else if (surface.InputType == ControlInputType.Pitch && model.Elevator is { } elevator)
            {
                foreach (var hand in new[] { -1, 1 }) Fit(hull, model, elevator, surface, hand);
            }
        }
    }

    protected override void OnFrame()
    {
        degrees = Num.Approach(degrees, surface.flapAngle * Num.ToDegrees * Exaggeration, DegreesASecond * Time.Delta);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(axis, -degrees * Num.ToRadians);
    }

    private static void Fit(Node hull, JetModel model, Hinge hinge, AeroSurface surface, int hand)
    {
        var mirror = new Vector3(hand, 1, 1);
        var (inner, span) = (hinge.Inner.Vector * mirror, (hinge.Outer.Vector - hinge.Inner.Vector) * mirror);

        // It takes the paint of the nearest upper skin. A hull begins with its skin, whose shine tells it from stores and stars.
        var vertices = model.Hull.Finest.Vertices;
        var skin = vertices.Where(vertex => vertex.Normal.Y > 0.5f && vertex.Shine == vertices[0].Shine)
            .MinBy(vertex => vertex.Position.DistanceTo(inner + span / 2));
        var mesh = new Shape().Altered(
            vertex => vertex with { Color = skin.Color, Shine = skin.Shine },
            plate => plate.Wing(new((0, 0, 0), Chord, Thickness), new(span, Chord * 0.75f, Thickness)));

        var flap = hull.AddChild("Flap", inner + Vec.Forward * Overlap);
        flap.Add(new ModelView(mesh.ToMesh()) { Heat = 0.8f });
        flap.Add(new Flap(surface, span.Unit() * hand));
    }
}

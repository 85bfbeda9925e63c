namespace Flagpoint.Content;

/// <summary>Hand-held things are drawn in millimetres, which keeps their outlines in whole numbers.</summary>
public static class Millimetres
{
    private const float Metres = 0.001f;
    private const float EdgeWear = 0.1f;

    public static Vector3 Mm(Xyz point) => point.Vector * Metres;

    public static Vector3 Mm(float x, float y, float z) => Mm((x, y, z));

    /// <summary>A mesh in metres, with its origin at <paramref name="pivot"/>, from a recipe in millimetres.</summary>
    public static Mesh Build(Action<Shape> recipe, Xyz pivot = default) =>
        new Shape().Worn(EdgeWear).At(-Mm(pivot), s => s.Scaled(Metres, recipe));

    /// <summary>Shows a mesh as part of what the player holds.</summary>
    public static ModelView Carry(this Node node, Mesh mesh, Blending blending = Blending.Opaque) =>
        node.Add(new ModelView(mesh) { InForeground = true, CastsShadow = false, Blending = blending });
}

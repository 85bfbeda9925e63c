namespace Flagpoint.Content;

/// <summary>The bare shapes of a <see cref="Figure"/>'s parts, for a recipe to paint and dress.</summary>
public static class Anatomy
{
    /// <summary>A part that makes the outline, and so is drawn as far as a person can be made out.</summary>
    public static Model Part(Action<Shape> recipe) => Shape.Levels(s => recipe(s.Smooth(60)), 14, 42, 600);

    /// <summary>A part that is not missed at a distance.</summary>
    public static Model SmallPart(Action<Shape> recipe) => Shape.Levels(s => recipe(s.Smooth(60)), 14, 42, 130);

    /// <summary>A trunk through level slices, lowest first. The coarsest level keeps only the ends and the middle.</summary>
    public static Shape Trunk(this Shape s, float squareness, params (float Y, float Width, float Depth, float Z)[] slices) =>
        s.At(default, (-90, 0, 0), upright => upright.Loft(
            [.. Thinned(s, slices).Select(slice => Section.Oval(slice.Y, slice.Width, slice.Depth, -slice.Z, squareness))]));

    /// <summary>A round limb down the y axis, through (y, radius).</summary>
    public static Shape Limb(this Shape s, params (float Y, float Radius)[] profile) =>
        s.Lathe(default, Vec.Down, [.. Thinned(s, profile).Select(ring => new Corner(-ring.Y, ring.Radius))], sides: 8);

    public static Shape Pelvis(this Shape s) =>
        s.Trunk(0.35f, (-0.11f, 0.25f, 0.17f, 0), (0, 0.37f, 0.25f, -0.01f), (0.16f, 0.31f, 0.21f, 0));

    public static Shape Torso(this Shape s) => s.Trunk(
        0.35f, (-0.02f, 0.31f, 0.21f, 0), (0.15f, 0.33f, 0.22f, 0), (0.34f, 0.41f, 0.25f, 0.005f),
        (0.43f, 0.39f, 0.19f, 0), (0.49f, 0.15f, 0.14f, 0));

    /// <summary>Neck, skull, nose and ears.</summary>
    public static Shape Skull(this Shape s) => s
        .Trunk(0.15f, (0.015f, 0.07f, 0.07f, 0.05f), (0.05f, 0.135f, 0.16f, 0.02f), (0.13f, 0.16f, 0.2f, 0.005f),
            (0.2f, 0.145f, 0.18f, 0), (0.24f, 0.07f, 0.09f, 0))
        .Fine(f => f.Rod((0, -0.04f, -0.01f), (0, 0.07f, 0), 0.052f), 1)
        .Fine(f => f.Side(0.026f, [(0.095f, 0.135f), (0.122f, 0.09f), (0.095f, 0.08f)])
            .Mirror(m => m.Box((0.08f, 0.11f, 0), (0.014f, 0.045f, 0.028f))));

    public static Shape UpperArm(this Shape s) =>
        s.Limb((0.06f, 0.035f), (0.02f, 0.068f), (-0.08f, 0.068f), (-0.27f, 0.053f), (-0.32f, 0.04f));

    public static Shape Forearm(this Shape s) => s.Limb((0.03f, 0.04f), (-0.06f, 0.054f), (-0.24f, 0.038f));

    public static Shape Fist(this Shape s) => s.Fine(f => f.Ball((0, -0.29f, 0), (0.042f, 0.062f, 0.046f), 6), 1);

    public static Shape Thigh(this Shape s) =>
        s.Limb((0.05f, 0.07f), (-0.04f, 0.098f), (-0.2f, 0.094f), (-0.42f, 0.072f), (-0.48f, 0.05f));

    public static Shape Shin(this Shape s) => s.Limb((0.03f, 0.06f), (-0.12f, 0.074f), (-0.33f, 0.056f));

    public static Shape Boot(this Shape s) => s.Side(
        0.105f,
        s.Detail < 2
            ? [(-0.06f, -0.3f), (0.055f, -0.3f), (0.06f, -0.39f), (0.19f, -0.42f, 0.03f), (0.19f, -0.48f), (-0.075f, -0.48f)]
            : [(-0.03f, -0.28f), (0.19f, -0.48f), (-0.075f, -0.48f)],
        bevel: 0.018f);

    /// <summary>Blotches what the recipe builds with darker and lighter patches: camouflage, or dirt.</summary>
    public static Shape Mottled(this Shape s, Color dark, Color middle, Color light, Action<Shape> recipe) => s.Altered(
        vertex =>
        {
            var blot = Noise.At(vertex.Position.X * 19 + vertex.Position.Z * 13, vertex.Position.Y * 14 + vertex.Position.Z * 7);
            return s.Detail > 1 ? vertex : vertex with { Color = (blot < 0.36f ? dark : blot > 0.62f ? light : middle).Packed };
        },
        cloth => recipe(cloth.Paint(new Paint(middle, Grain: 0.5f))));

    private static T[] Thinned<T>(Shape s, T[] rings) => s.Detail < 2 ? rings : [rings[0], rings[rings.Length / 2], rings[^1]];
}

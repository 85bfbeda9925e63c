namespace Flagpoint.Content;

/// <summary>The bare shapes of a <see cref="Figure"/>'s parts, for a recipe to paint and dress.</summary>
public static class Anatomy
{
    /// <summary>Metres up to which the finest and the middle level are drawn.</summary>
    public const float CloseUp = 12, Nearby = 42;

    /// <summary>A part that makes the outline, and so is drawn as far as a person can be made out.</summary>
    public static Model Part(Action<Shape> recipe) => Shape.Levels(s => recipe(s.Smooth(60)), CloseUp, Nearby, 600);

    /// <summary>A part that is not missed at a distance.</summary>
    public static Model SmallPart(Action<Shape> recipe) => Shape.Levels(s => recipe(s.Smooth(60)), CloseUp, Nearby, 130);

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
        (0.44f, 0.43f, 0.2f, 0), (0.51f, 0.15f, 0.14f, 0));

    /// <summary>Neck, skull, nose and ears.</summary>
    public static Shape Skull(this Shape s) => s
        .Trunk(0.15f, (0.015f, 0.07f, 0.07f, 0.05f), (0.05f, 0.135f, 0.16f, 0.02f), (0.13f, 0.16f, 0.2f, 0.005f),
            (0.2f, 0.145f, 0.18f, 0), (0.24f, 0.07f, 0.09f, 0))
        .Fine(f => f.Rod((0, -0.04f, -0.01f), (0, 0.07f, 0), 0.052f), 1)
        .Fine(f => f.Side(0.026f, [(0.095f, 0.135f), (0.122f, 0.09f), (0.095f, 0.08f)])
            .Mirror(m => m.Box((0.08f, 0.11f, 0), (0.014f, 0.045f, 0.028f))));

    public static Shape UpperArm(this Shape s) =>
        s.Limb((0.06f, 0.035f), (0.02f, 0.072f), (-0.08f, 0.074f), (-0.27f, 0.06f), (-0.33f, 0.044f));

    public static Shape Forearm(this Shape s) => s.Limb((0.03f, 0.048f), (-0.06f, 0.061f), (-0.24f, 0.042f));

    public static Shape Fist(this Shape s) => s.Fine(f => f.Ball((0, -0.29f, 0), (0.042f, 0.062f, 0.046f), 6), 1);

    public static Shape Thigh(this Shape s) =>
        s.Limb((0.06f, 0.075f), (-0.05f, 0.108f), (-0.22f, 0.105f), (-0.41f, 0.082f), (-0.49f, 0.06f));

    public static Shape Shin(this Shape s) => s.Limb((0.03f, 0.072f), (-0.13f, 0.083f), (-0.32f, 0.066f));

    public static Shape Boot(this Shape s) => s.Side(
        0.105f,
        s.Detail < 2
            ? [(-0.06f, -0.3f), (0.055f, -0.3f), (0.06f, -0.39f), (0.19f, -0.42f, 0.03f), (0.19f, -0.48f), (-0.075f, -0.48f)]
            : [(-0.03f, -0.28f), (0.19f, -0.48f), (-0.075f, -0.48f)],
        bevel: 0.018f);

    /// <summary>A combat helmet on the head bone: cut high over the brow, and low over the ears and the nape.</summary>
    public static Shape Helmet(this Shape s) => s.Skin(
    [
        Ring(s, 0.226f, 0.262f, (_, angle) => float.Lerp(0.085f, 0.158f, Num.Fraction(0.1f, 0.7f, Num.Cos(angle)))),
        Ring(s, 0.218f, 0.252f, (_, _) => 0.185f),
        Ring(s, 0.172f, 0.2f, (_, _) => 0.243f),
        Ring(s, 0.08f, 0.1f, (_, _) => 0.272f),
    ]);

    /// <summary>Cloth or hair that hangs from height <paramref name="y"/> and ends in ragged points.</summary>
    public static Shape Tatters(this Shape s, float y, float width, float depth, float length) => s.Skin(
        [
            Ring(s, width, depth, (_, _) => y),
            Ring(s, width * 1.15f, depth * 1.15f, (index, angle) =>
                y - length * (index % 2 == 0 ? 0.85f + 0.15f * Num.Sin(angle * 2 + 40) : 0.5f)),
        ],
        capped: false);

    /// <summary>
    /// Blotches what the recipe builds with darker and lighter patches: camouflage, or gore. Close up they have sharp edges.
    /// </summary>
    public static Shape Mottled(this Shape s, Color dark, Color middle, Color light, Action<Shape> recipe)
    {
        Mesh cloth = new Shape(s.Detail).Smooth(60).Paint(new Paint(middle, Grain: 0.5f)).With(recipe);
        return s.Detail switch
        {
            0 => s.Dyed(ColorAt, cloth),
            1 => s.Altered(vertex => vertex with { Color = ColorAt(vertex.Position).Packed }, soft => soft.Add(cloth)),
            _ => s.Add(cloth),
        };

        Color ColorAt(Vector3 point) => Noise.At(point.X * 19 + point.Z * 13, point.Y * 14 + point.Z * 7) switch
        {
            < 0.34f => dark,
            > 0.6f => light,
            _ => middle,
        };
    }

    /// <summary>An oval about the y axis that starts at the front, at a height for each point's index and angle.</summary>
    private static Vector3[] Ring(Shape s, float width, float depth, Func<int, float, float> heightAt)
    {
        var sides = s.Sides(12);
        return [.. Enumerable.Range(0, sides).Select(index => 360f * index / sides).Select((angle, index) =>
            new Vector3(Num.Sin(angle) * width / 2, heightAt(index, angle), Num.Cos(angle) * depth / 2))];
    }

    private static T[] Thinned<T>(Shape s, T[] rings) => s.Detail < 2 ? rings : [rings[0], rings[rings.Length / 2], rings[^1]];
}

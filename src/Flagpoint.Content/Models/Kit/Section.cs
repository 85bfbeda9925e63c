namespace Flagpoint.Content;

/// <summary>One cross-section of a loft, seen from behind. All sections of a loft need the same number of points.</summary>
public readonly struct Section
{
    private readonly Func<Shape, Corner[]> outline;

    private Section(float z, Func<Shape, Corner[]> outline) => (Z, this.outline) = (z, outline);

    public float Z { get; }

    /// <summary>Any outline of (x, y).</summary>
    public static Section Of(float z, params Corner[] outline) => new(z, _ => outline);

    /// <summary>A symmetrical outline from its right half, keel to spine. Only its two ends may lie at x = 0.</summary>
    public static Section Half(float z, params Corner[] rightHalf) => new(z, _ => Outline.Mirrored(rightHalf));

    /// <summary>
    /// An ellipse, or with <paramref name="squareness"/> toward 1 a rounded rectangle. A size of 0 makes a tip.
    /// </summary>
    public static Section Oval(float z, float width, float height, float y = 0, float squareness = 0, int sides = 12) =>
        new(z, shape => Outline.Oval(width, height, shape.Sides(sides), squareness, 0, y));

    internal Corner[] OutlineFor(Shape shape) => outline(shape);
}

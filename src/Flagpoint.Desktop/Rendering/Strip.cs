namespace Flagpoint.Desktop;

/// <summary>
/// An upright band of a view, drawn on its own: with no graphics card, the thread that hands over the triangles bounds
/// the frame, and bands let several threads share that work.
/// </summary>
/// <param name="Left">Its first column of pixels.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Whole">The width of the whole view, in pixels.</param>
public readonly record struct Strip(int Left, int Width, int Whole)
{
    public static Strip All(int whole) => new(0, whole, whole);

    /// <summary>How many columns further along its picture than in the view it is drawn.</summary>
    public int Shift { get; init; }

    /// <summary>Its first column in its picture.</summary>
    public int LeftInPicture => Left + Shift;

    /// <summary>Its middle, across the whole view's clip space, which runs from -1 to 1.</summary>
    public float Middle => (2f * Left + Width) / Whole - 1;

    /// <summary>Half its width in the whole view's clip space.</summary>
    public float Half => (float)Width / Whole;

    /// <summary>Follows a transform to the whole view's clip space, and stretches this band over all of it.</summary>
    public Matrix4x4 Narrowing => Matrix4x4.Identity with { M11 = 1 / Half, M41 = -Middle / Half };
}

namespace Flagpoint.Engine;

/// <summary>A shown widget, where it lies.</summary>
/// <param name="Clip">The pixels that it may touch: left, bottom, right, top.</param>
public readonly record struct PlacedWidget(Widget Widget, Placement Placement, float Alpha, Vector4 Clip)
{
    public bool Contains(Vector2 pixel) =>
        pixel.X >= Clip.X && pixel.Y >= Clip.Y && pixel.X <= Clip.Z && pixel.Y <= Clip.W && Placement.Contains(pixel);
}

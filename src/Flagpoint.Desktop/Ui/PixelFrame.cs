namespace Flagpoint.Desktop;

/// <summary>A rectangle in pixels, perhaps turned. An upright one lies on whole pixels, so that its edges are sharp.</summary>
internal readonly record struct PixelFrame(Vector2 Corner, Vector2 Across, Vector2 Up)
{
    public Vector2 Size { get; } = new(Across.Length(), Up.Length());

    public bool IsUpright => MathF.Abs(Across.Y) + MathF.Abs(Up.X) < 0.01f;

    /// <param name="proportions">When given, the largest centred rectangle of this shape.</param>
    public static PixelFrame Of(Placement placement, Vector2? proportions = null)
    {
        var size = placement.Size;
        if (size.X <= 0 || size.Y <= 0) return default;
        if (proportions is { } shape) size = shape * MathF.Min(size.X / shape.X, size.Y / shape.Y);

        var corner = Vector2.Transform((placement.Size - size) / 2, placement.ToScreen);
        var across = Vector2.TransformNormal(new(size.X, 0), placement.ToScreen);
        var up = Vector2.TransformNormal(new(0, size.Y), placement.ToScreen);
        var exact = new PixelFrame(corner, across, up);
        if (!exact.IsUpright) return exact;

        var low = Vector2.Round(corner);
        var span = proportions is null ? Vector2.Round(corner + across + up) - low : Vector2.Round(across + up);
        return new(low, new(span.X == 0 ? 1 : span.X, 0), new(0, span.Y == 0 ? 1 : span.Y));
    }

    public Vector2 At(Vector2 fractions) => Corner + Across * fractions.X + Up * fractions.Y;

    public PixelFrame Shifted(Vector2 pixels) => this with { Corner = Corner + pixels };
}

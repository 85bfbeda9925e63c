namespace Flagpoint.Engine;

/// <summary>Where a rectangle of the UI lies on the screen.</summary>
/// <param name="ToScreen">From its own units, counted from its bottom left corner, to pixels.</param>
/// <param name="Size">In its own units.</param>
public readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Size)
{
    /// <summary>Pixels to one of its own units.</summary>
    public float Scale => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    public Vector2 Centre => At(Anchor.Centre);

    /// <summary>Works it out from the canvas down. A node without a <see cref="UiRect"/> is as large as its parent.</summary>
    public static Placement Of(Node? node) =>
        node is null || node.Get<Canvas>() is not null ? Canvas.Area : Of(node.Parent).Inside(node);

    /// <summary>The pixel at these fractions of its width and height.</summary>
    public Vector2 At(Vector2 fractions) => Vector2.Transform(fractions * Size, ToScreen);

    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : -Vector2.One;

    public bool Contains(Vector2 pixel) => ToLocal(pixel) is { X: >= 0, Y: >= 0 } point && point.X <= Size.X && point.Y <= Size.Y;

    /// <summary>The placement of a child.</summary>
    internal Placement Inside(Node child)
    {
        var rect = child.Get<UiRect>();
        var size = rect is null ? Size : (rect.AnchorMax - rect.AnchorMin) * Size + rect.Size;
        var pose = child.LocalPose;
        var right = (pose.Rotation * Vec.Right).XY() * pose.Scale.X;
        var up = (pose.Rotation * Vec.Up).XY() * pose.Scale.Y;
        var pivot = size * (rect?.Pivot ?? Anchor.Centre);
        var corner = AnchorOf(rect) + pose.Position.XY() - right * pivot.X - up * pivot.Y;
        return new(new Matrix3x2(right.X, right.Y, up.X, up.Y, corner.X, corner.Y) * ToScreen, size);
    }

    /// <summary>The point from which a child's position counts.</summary>
    internal Vector2 AnchorOf(UiRect? rect) =>
        Size * (rect is null ? Anchor.Centre : Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot));
}

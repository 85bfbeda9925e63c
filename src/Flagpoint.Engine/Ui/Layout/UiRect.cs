namespace Flagpoint.Engine;

/// <summary>
/// A rectangle pinned within its parent's. The node's local position is its offset from the anchor, y up; the node's
/// scale and roll act about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Fractions of the parent. Where the two anchors differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>In canvas units, on top of the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Cuts off whatever its children draw outside it.</summary>
    public bool Clips { get; set; }

    public Vector2 Offset { get => Node.LocalPosition.XY(); set => Node.LocalPosition = new(value, 0); }

    /// <summary>Its pivot, in pixels.</summary>
    public Vector2 ScreenPosition { get => Node.ScreenPosition; set => Node.ScreenPosition = value; }

    public Placement Placement => Placement.Of(Node);

    public bool Contains(Vector2 pixel) => Placement.Contains(pixel);
}

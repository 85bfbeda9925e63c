namespace Flagpoint.Content;

/// <summary>Builds the rectangles of a screen. Offsets are from the anchor, y up, and the pivot is at the anchor.</summary>
public static class Layout
{
    /// <summary>Makes the node the root of a tree of UI, at a <see cref="Depth"/>.</summary>
    public static Node AsCanvas(this Node node, int depth) => node.Add(new Canvas(depth)).Node;

    public static Node Rect(this Node parent, string name, Vector2 anchor, float x, float y, float width, float height) =>
        parent.AddChild(name, new(x, y, 0))
            .Add(new UiRect { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Size = new(width, height) }).Node;

    /// <summary>In the middle of its parent.</summary>
    public static Node Centred(this Node parent, string name, float width, float height, float x = 0, float y = 0) =>
        parent.Rect(name, Anchor.Centre, x, y, width, height);

    /// <summary>As large as its parent, less the insets.</summary>
    public static Node Inset(this Node parent, string name, float left = 0, float right = 0, float top = 0, float bottom = 0) =>
        parent.AddChild(name, new((left - right) / 2, (bottom - top) / 2, 0))
            .Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-left - right, -top - bottom) }).Node;

    /// <summary>As wide as its parent, at the height of an anchor.</summary>
    public static Node Band(this Node parent, string name, Vector2 anchor, float y, float height, float inset = 0) =>
        parent.AddChild(name, new(0, y, 0)).Add(new UiRect
        {
            AnchorMin = new(0, anchor.Y),
            AnchorMax = new(1, anchor.Y),
            Pivot = new(0.5f, anchor.Y),
            Size = new(-2 * inset, height),
        }).Node;

    /// <summary>As tall as its parent, at the side of an anchor.</summary>
    public static Node Column(this Node parent, string name, Vector2 anchor, float x, float width, float inset = 0) =>
        parent.AddChild(name, new(x, 0, 0)).Add(new UiRect
        {
            AnchorMin = new(anchor.X, 0),
            AnchorMax = new(anchor.X, 1),
            Pivot = new(anchor.X, 0.5f),
            Size = new(width, -2 * inset),
        }).Node;

    public static Node Hidden(this Node node)
    {
        node.Hide();
        return node;
    }

    /// <summary>Stacks its shown children from the top down.</summary>
    public static Node FlowsDown(this Node node, float gap = 0) => node.Add(new Flow(-Vector2.UnitY, gap)).Node;

    /// <summary>Fades in whenever it is shown, sliding from this offset.</summary>
    public static Node Enters(this Node node, float x = 0, float y = 0, float delay = 0) =>
        node.Add(new Entrance(new(x, y), delay)).Node;

    /// <summary>Keeps something up to date for as long as the node is shown.</summary>
    public static void Refreshes(this Node node, Action refresh) => node.Add(new Binding { Refreshed = refresh });

    /// <summary>The middle of the screen, at the size that every window has room for.</summary>
    public static Node Sheet(this Node dialog) => dialog.Centred("Sheet", Canvas.Reference.X, Canvas.Reference.Y);

    /// <summary>A hidden full-screen panel that blocks everything under it.</summary>
    public static Node Dialog(this Node parent, string name, int depth, float dimming = 0.72f)
    {
        var dialog = parent.AddChild(name).Hidden().AsCanvas(depth).Enters();
        dialog.Add<Cover>();
        dialog.Add<kx_TouchBloquer>();
        if (dimming > 0) dialog.Plate(Theme.Ink.Faded(dimming), 0);
        return dialog;
    }
}

namespace Flagpoint.Engine;

/// <summary>Every shown canvas of an app, read as one list by the input and by whatever draws the screen.</summary>
public sealed class UiTree
{
    private readonly List<Canvas> canvases = [];
    private readonly List<PlacedWidget> widgets = [];

    /// <summary>The shown widgets from back to front. The list is reused by the next call.</summary>
    public List<PlacedWidget> Collect()
    {
        widgets.Clear();
        foreach (var canvas in canvases)
        {
            Visit(canvas.Node, Canvas.Area, 1, new(0, 0, App.Current.ScreenSize.X, App.Current.ScreenSize.Y));
        }

        return widgets;
    }

    /// <summary>The frontmost control with this node name that a pointer can reach.</summary>
    public Control? Reachable(string name)
    {
        foreach (var placed in Enumerable.Reverse(Collect()))
        {
            if (placed.Widget is Control control && control.Node.Name == name) return control;
            if (placed.Widget is Cover) break;
        }

        return null;
    }

    /// <summary>The text of every shown label, from back to front.</summary>
    public List<string> ShownTexts() =>
        [.. Collect().Select(placed => placed.Widget).OfType<Label>().Select(label => label.Text)];

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private void Visit(Node node, Placement placement, float alpha, Vector4 clip)
    {
        if (node.Get<Fade>() is { Enabled: true } fade) alpha *= fade.Alpha;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { Enabled: true } widget) widgets.Add(new(widget, placement, alpha, clip));
        }

        if (node.Get<UiRect>() is { Clips: true }) clip = Narrowed(clip, placement);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsShown && child.Get<Canvas>() is null) Visit(child, placement.Inside(child), alpha, clip);
        }
    }

    private static Vector4 Narrowed(Vector4 clip, Placement placement)
    {
        var (a, b) = (placement.At(Anchor.BottomLeft), placement.At(Anchor.TopRight));
        var low = Vector2.Max(Vector2.Min(a, b), new(clip.X, clip.Y));
        var high = Vector2.Min(Vector2.Max(a, b), new(clip.Z, clip.W));
        return new(low.X, low.Y, high.X, high.Y);
    }
}

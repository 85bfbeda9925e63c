namespace Flagpoint.Engine;

/// <summary>Lines up the shown children of its node, each starting from its own anchor.</summary>
/// <param name="direction">Along one axis: (0, -1) makes a column that grows downward.</param>
public sealed class Flow(Vector2 direction, float gap = 0) : Component
{
    public void Arrange()
    {
        var reached = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { IsShown: true } child || child.Get<UiRect>() is not { } rect) continue;
            rect.Offset = direction * reached;
            reached += MathF.Abs(Vector2.Dot(rect.Size * child.LocalScale.XY(), direction)) + gap;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnLate() => Arrange();
}

/*
 * Recomputes a grid for the node's children late in every tick, filling each column downward
 * before it starts the next.
 */
namespace Flagpoint.Engine;

/// <summary>Fits all the children of its node in as rows: it squeezes them first, and then adds columns.</summary>
public sealed class Table(float minRowHeight, float maxRowHeight, float columnGap) : Component
{
    public int Columns { get; private set; } = 1;

    protected override void OnLate()
    {
        var count = Node.Children.Count;
        if (count == 0) return;

        var room = Placement.Of(Node).Size;
        // For 10 children in a height of 100 with rows of at least 30, 3 rows fit, so 4 columns
        // are needed. The floor of 1 row avoids a division by zero.
        Columns = (int)MathF.Ceiling(count / MathF.Max(MathF.Floor(room.Y / minRowHeight), 1));
        var rows = (count + Columns - 1) / Columns;
        var cell = new Vector2((room.X + columnGap) / Columns, MathF.Min(room.Y / rows, maxRowHeight));
        for (var i = 0; i < count; i++)
        {
            if (Node.Children[i].Get<UiRect>() is not { } rect) continue;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.TopLeft;
            rect.Size = cell with { X = cell.X - columnGap };
            rect.Offset = new Vector2(i / rows, -(i % rows)) * cell;
        }
    }
}

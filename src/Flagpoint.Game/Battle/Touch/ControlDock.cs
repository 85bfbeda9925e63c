namespace Flagpoint.Battle;

/// <summary>
/// Places the shown controls of every panel, so that none ever overlap: around the right thumb for fingers, and in a
/// small row along the bottom for keys.
/// </summary>
public sealed class ControlDock : Component
{
    private const float RowPitch = 50, RowHeight = 34, ThumbPitch = 74, ThumbScale = 1.7f, PrimaryScale = 3.1f;

    /// <summary>From the bottom right corner of the screen.</summary>
    private static readonly Vector2 PrimarySpot = new(-170, 290);

    /// <summary>The cells of a grid around the primary control, nearest first.</summary>
    private static readonly Vector2[] ThumbSpots =
    [
        .. from column in Enumerable.Range(0, 6)
           from row in Enumerable.Range(0, 4)
           let cell = new Vector2(1.5f - column, row - 1.5f)
           where cell.Length() > 1
           orderby cell.Length()
           select PrimarySpot + cell * ThumbPitch,
    ];

    private readonly List<DockedControl> shown = [];
    private readonly bool[] isTaken = new bool[ThumbSpots.Length];

    protected override void OnLate()
    {
        Scene.All(shown);
        if (Input.UsesTouch) ShareOutThumbSpots();

        var width = Canvas.Area.Size.X;
        for (var i = 0; i < shown.Count; i++)
        {
            if (!Input.UsesTouch) Place(shown[i].Node, new(width / 2 + (i - (shown.Count - 1) / 2f) * RowPitch, RowHeight), 1);
            else if (shown[i].IsPrimary) Place(shown[i].Node, PrimarySpot + new Vector2(width, 0), PrimaryScale);
            else Place(shown[i].Node, ThumbSpots[shown[i].ThumbSpot ?? 0] + new Vector2(width, 0), ThumbScale);
        }
    }

    /// <summary>A control keeps its spot as others come and go, for the thumb finds it without looking.</summary>
    private void ShareOutThumbSpots()
    {
        Array.Clear(isTaken);
        foreach (var control in shown)
        {
            if (control.ThumbSpot is not { } spot) continue;
            if (isTaken[spot]) control.ThumbSpot = null;
            isTaken[spot] = true;
        }

        foreach (var control in shown)
        {
            if (control.IsPrimary || control.ThumbSpot is not null) continue;
            var free = Math.Max(Array.IndexOf(isTaken, false), 0);
            (control.ThumbSpot, isTaken[free]) = (free, true);
        }
    }

    private static void Place(Node control, Vector2 spot, float scale) =>
        (control.ScreenPosition, control.LocalScale) = (spot * Canvas.Scale, new(scale));
}

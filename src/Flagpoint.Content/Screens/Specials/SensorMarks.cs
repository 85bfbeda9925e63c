namespace Flagpoint.Content;

/// <summary>
/// The sides' marks over the soldiers in a sensor's picture, in their own colours. The marks in the world are a few
/// pixels across from a gunship's height, and the night and thermal images take their colour away, so by them alone
/// a gunner cannot tell his comrades from the enemy.
/// </summary>
internal sealed class SensorMarks : Component
{
    /// <summary>The most marks shown at once.</summary>
    private const int Most = 96;

    private const float MarkPixels = 13;

    /// <summary>Metres: beyond this a soldier is too small to pick out even when zoomed in.</summary>
    private const float Reach = 2500;

    /// <summary>Each soldier's sight line is tested once in so many ticks, a few soldiers in each.</summary>
    private const int SightInterval = 6;

    /// <summary>Points down, as the mark over a soldier of the first side does.</summary>
    private static Icon Triangle { get; } = new Icon(nameof(Triangle)).Fill("M1 3h22L12 22z");

    private readonly List<SoldierHealth> soldiers = [];
    private readonly Dictionary<SoldierHealth, bool> inSight = [];
    private readonly List<Image> marks = [];
    private int tick;

    protected override void OnWake()
    {
        for (var i = 0; i < Most; i++)
        {
            marks.Add(Node.Centred("Mark", MarkPixels, MarkPixels).Hidden().Picture(Icons.Diamond).Shadowed());
        }
    }

    protected override void OnLate()
    {
        var shown = 0;
        if (Node.IsShown && Camera.Main is { } camera) shown = Place(camera);
        for (var i = shown; i < marks.Count; i++) marks[i].Node.Hide();
        if (++tick % (SightInterval * 100) == 0) inSight.Clear();
    }

    private int Place(Camera camera)
    {
        var (shown, index) = (0, 0);
        foreach (var soldier in Scene.All(soldiers))
        {
            index++;
            if (shown == marks.Count) break;
            if (!soldier.Alive || !soldier.morale.IsShown) continue;

            var place = soldier.morale.Position;
            var point = camera.ToScreen(place);
            if (point.Z is <= 0 or > Reach || !IsInside(point.XY()) || !IsInSight(camera, soldier, place, index)) continue;

            var mark = marks[shown++];
            mark.Node.Show();
            // Just over him on the screen, from whatever height he is seen, so as not to hide him.
            mark.Node.ScreenPosition = point.XY() + new Vector2(0, MarkPixels * 0.7f * Canvas.Scale);
            (mark.Icon, mark.Color) = soldier.Relationship == Side.US ? (Triangle, Theme.US) : (Icons.Diamond, Theme.RU);
        }

        return shown;
    }

    private static bool IsInside(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X < App.ScreenSize.X && point.Y < App.ScreenSize.Y;

    /// <summary>No mark shows through a roof or a hill, as none does in the world.</summary>
    private bool IsInSight(Camera camera, SoldierHealth soldier, Vector3 place, int index)
    {
        if ((tick + index) % SightInterval != 0 && inSight.TryGetValue(soldier, out var seen)) return seen;

        var eye = camera.Node.Position;
        seen = !Scene.Physics.Line(eye, place, out _, Layers.Obstacles, skip: camera.Node.Root);
        inSight[soldier] = seen;
        return seen;
    }
}

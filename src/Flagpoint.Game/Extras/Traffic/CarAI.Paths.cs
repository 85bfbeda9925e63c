namespace Flagpoint.Extras;

// Where it goes next. A failed attempt appends nothing, so the next step tries again.
public sealed partial class CarAI
{
    private const string AllAreas = "AllAreas";
    private const float WanderMetres = 100, SearchMetres = 150;

    /// <summary>A new path must set out within so many degrees of the way that it is going.</summary>
    public float AIFOV = 60;

    /// <summary>The navigation areas that it may use; none, or "AllAreas" first, means all.</summary>
    public IReadOnlyList<string> NavMeshLayers = [];

    [Optional]
    public Node? CustomDestination;

    /// <summary>Without a destination it drives about at random.</summary>
    public bool Patrol = true;

    /// <summary>It logs every attempt at a path.</summary>
    public bool Debugger;

    private readonly List<Vector3> corners = [];

    /// <summary>The areas that it may use, and the first of them, as masks.</summary>
    private int NavMeshLayerBite = Navigator.AllAreas, firstArea = Navigator.AllAreas;

    /// <summary>Attempts that gave no path.</summary>
    public int Fails { get; private set; }

    private Vector3 PathStart => waypoints is [.., var last] ? last : carFront.Position;

    private Vector3 PathDirection => waypoints is [.., var before, var last] ? last - before : carFront.Forward;

    public void RandomPath()
    {
        var goal = (waypoints.Count == 0 ? Node.Position : PathStart) + WanderMetres * Rng.InSphere();
        if (!Plan(goal, firstArea) || corners.Count <= 2)
        {
            Fail("Failed to generate a random path. Invalid Path. Generating a new one");
        }
        else if (SetsOutAhead()) Accept("Random Path generated successfully");
        else Fail("Failed to generate a random path. Waypoints are outside the AIFOV. Generating a new one");
    }

    public void CustomPath(Node destination)
    {
        if (!Plan(destination.Position, NavMeshLayerBite))
        {
            Fail("Failed to generate a Custom path. Invalid Path. Generating a new one");
        }
        else if (SetsOutAhead()) Accept("Custom Path generated successfully");
        else Fail("Failed to generate a Custom path. Waypoints are outside the AIFOV. Generating a new one");
    }

    private void ChooseAreas()
    {
        if (NavMeshLayers is [] or [AllAreas, ..] || Navigator.Instance is not { } navigator) return;
        firstArea = navigator.MaskOf(NavMeshLayers[0]);
        NavMeshLayerBite = NavMeshLayers.Aggregate(0, (mask, area) => mask | navigator.MaskOf(area));
    }

    private void AppendPath()
    {
        if (CustomDestination.Exists()) CustomPath(CustomDestination);
        else if (Patrol) RandomPath();
        else
        {
            Report("No custom destination assigned and Patrol is set to false");
            allowMovement = false;
        }
    }

    private bool Plan(Vector3 goal, int goalAreas) =>
        Navigator.Instance is { } navigator
        && navigator.Nearest(goal, SearchMetres, goalAreas) is { } end
        && navigator.FindPath(PathStart, end, NavMeshLayerBite, corners);

    private bool SetsOutAhead() => LiesAhead(corner: 1) || LiesAhead(corner: 2);

    // A corner on the very start has no direction: a car at its destination would otherwise append it for ever.
    private bool LiesAhead(int corner) =>
        corner < corners.Count
        && (corners[corner] - PathStart).Unit() is var direction && direction != Vector3.Zero
        && Vec.Angle(PathDirection, direction) <= AIFOV;

    private void Accept(string message)
    {
        waypoints.AddRange(corners);
        Report(message);
    }

    private void Fail(string message)
    {
        Fails++;
        Report(message);
    }

    private void Report(string message)
    {
        if (Debugger) App.Options.Log(message);
    }
}

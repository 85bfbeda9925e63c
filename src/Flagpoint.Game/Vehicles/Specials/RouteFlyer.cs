namespace Flagpoint.Vehicles;

/// <summary>An aircraft that flies itself from point to point: the gunship, and the drone behind its weapon camera.</summary>
public abstract class RouteFlyer : BattleComponent
{
    /// <summary>
    /// Metres a second at which it is drawn to its point. It must fly slower itself, or it may never get there.
    /// </summary>
    private const float Pull = 20;

    private const float ArrivalMetres = 10;
    private const float TurnRate = 0.2f, BankRate = 16;

    /// <summary>Frames after a change of point in which it does not look for the next.</summary>
    private const int SettlingFrames = 30;

    /// <summary>The route.</summary>
    public List<Node> AC130Point = [];

    [Optional]
    public Node? nextPoint;

    public int NowIndex;

    /// <summary>Added to its base speed.</summary>
    public float Speed;

    /// <summary>Frames since the last change of point.</summary>
    private int nextCk;

    /// <summary>The rigid body.</summary>
    protected Body Rg => field ??= Get<Body>()!;

    /// <summary>Metres a second; also how quickly its velocity follows its nose.</summary>
    protected abstract float BaseSpeed { get; }

    public void GetNextPoint()
    {
        if (NowIndex < AC130Point.Count) nextPoint = AC130Point[NowIndex];
    }

    protected override void OnStep()
    {
        if (!nextPoint.Exists() || Node.IsDead()) return;

        var way = nextPoint.Position - Node.Position;
        var bearing = Node.DirectionToLocal(way).Unit() * BankRate * Time.Delta;
        Node.Rotation = Rot.Lerp(Node.Rotation, Rot.Look(way), TurnRate * Time.Delta) * Rot.Euler(-bearing.Y, 0, -bearing.X);
        Node.Position = Vec.Approach(Node.Position, nextPoint.Position, Pull * Time.Delta);
        Rg.Velocity = Vec.Lerp(Rg.Velocity, Node.Forward * (Speed + BaseSpeed), BaseSpeed * Time.Delta);
    }

    /// <summary>Takes the nodes below a marker as its route, unless it has one.</summary>
    protected void LearnRoute(Component? marker)
    {
        if (AC130Point.Count == 0 && marker is not null)
        {
            AC130Point = marker.Node.Tree().FindAll(node => node.Name != marker.Node.Name);
        }
    }

    /// <summary>Counts a frame, and tells whether the last change of point is far enough behind.</summary>
    protected bool HasSettled() => nextPoint.Exists() && ++nextCk > SettlingFrames;

    /// <summary>Takes the next point if it has reached this one.</summary>
    /// <param name="loopStart">The point that follows the last.</param>
    protected bool PassPoint(int loopStart)
    {
        if (Node.DistanceTo(nextPoint!) >= ArrivalMetres) return false;

        nextCk = 0;
        if (++NowIndex == AC130Point.Count) NowIndex = loopStart;
        GetNextPoint();
        return true;
    }
}

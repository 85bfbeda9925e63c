namespace Flagpoint.Extras;

/// <summary>Brings a node to a goal, at once or smoothly, and can set things off when it has arrived.</summary>
public abstract class Mover : Component
{
    /// <summary>As a factor: there at once.</summary>
    public const float Snaps = -1;

    private const float ClampedTurnGain = 50, LeastClampedTurn = 0.2f, MostClampedTurn = 0.8f;

    /// <summary>What is moved, and the goal, which is the mover's own node unless set.</summary>
    public Node? moveObj, toObj;

    /// <summary>From the goal, along the mover's own axes.</summary>
    public Vector3 positionOffSet;

    public bool translate = true, rotate = true, isMoving = true;

    /// <summary>It closes in by the two factors, which are shares of the remaining way a second.</summary>
    public bool smoothLook;

    public float translateFactor = 2, rotateFactor = 10;
    public bool clampRotateFactor;

    /// <summary>It has arrived within so many metres and degrees of the mover's own node; a negative limit is no limit.</summary>
    public float translateGap = 0.025f, rotateAngle = 0.05f;

    /// <summary>On arrival it jumps the last bit.</summary>
    public bool snapGap;

    public bool disableOnComplete, runActionOnComplete;
    public Actions actions = new();

    public bool hasFinished { get; private set; }

    protected override void OnEnabled() => hasFinished = false;

    protected void Advance()
    {
        if (!moveObj.Exists())
        {
            isMoving = hasFinished = false;
            Node.Hide();
            return;
        }

        toObj = toObj.Live() ?? Node;
        var goal = new Pose(toObj.Position + Node.DirectionToWorld(positionOffSet), toObj.Rotation);
        if (isMoving) Blend(moveObj, goal, translate ? MoveShare() : 0, rotate ? TurnShare() : 0);
        if (hasFinished || !(disableOnComplete || runActionOnComplete) || !HasArrived(moveObj)) return;

        if (snapGap) Blend(moveObj, goal, translateFactor > 0 ? 1 : 0, rotateFactor > 0 ? 1 : 0);
        hasFinished = true;
        if (runActionOnComplete) RunActions(toObj);
        else Node.Hide();
    }

    private static void Blend(Node node, Pose goal, float moveShare, float turnShare)
    {
        if (moveShare > 0) node.Position = Vec.Lerp(node.Position, goal.Position, moveShare);
        if (turnShare > 0) node.Rotation = Rot.Lerp(node.Rotation, goal.Rotation, turnShare);
    }

    private float MoveShare() => !smoothLook || translateFactor == Snaps ? 1 : translateFactor * Time.Delta;

    private float TurnShare()
    {
        if (!smoothLook || rotateFactor == Snaps) return 1;
        var share = rotateFactor * Time.Delta;
        var isClamped = clampRotateFactor && rotateFactor != 0;
        return isClamped ? Num.Clamp(ClampedTurnGain * share, LeastClampedTurn, MostClampedTurn) : share;
    }

    private bool HasArrived(Node moved) =>
        (translateGap < 0 || moved.DistanceTo(Node) <= translateGap)
        && (rotateAngle < 0 || Vec.Angle(moved.Forward, Node.Forward) <= rotateAngle);

    private void RunActions(Node goal)
    {
        disableOnComplete |= actions.Hides(goal);
        actions.Run(spared: goal);
        if (disableOnComplete) goal.Hide();
    }
}

/*
 * Decides whether a soldier kneels or advances, and sends him where he is ordered. While he has a
 * target, ChoosePace lets Fight alternate between the two; without one it gets him up again unless
 * he is shaken. Both work through speed, which ChoosePace hands to the agent, and a change of
 * stance sets its final speed only when FinishPositionChange finds the time up. Orders run beside
 * this: OrderMove just notes the place, and SearchForOrderedPlace finds ground near it and sets
 * the agent going.
 */
namespace Flagpoint.Ai;

public sealed partial class SoldierBehavior
{
    /// <summary>He stops advancing within this share of his weapon's range.</summary>
    private const float CloseRange = 0.25f;

    /// <summary>The time that it takes to kneel down or get up.</summary>
    private const float PositionChangeSeconds = 1;

    /// <summary>An order to a place farther than this from walkable ground is dropped.</summary>
    private const float WidestNavSearch = 20;

    /// <summary>How briskly the body turns.</summary>
    public float rotationSpeed = 2;

    /// <summary>How long he fires, or advances, before he does the other.</summary>
    public float boundTimeMin = 3, boundTimeMax = 6;

    private float speed, originalSpeed;
    private float currentBoundTime;

    private bool isChangingPosition;
    private float changePositionEndTime, positionChangeSpeed;

    private bool pendingNavSearch;
    private Vector3 navSearchTarget;
    private float navSearchRange;

    /// <summary>Where he was last sent.</summary>
    public Vector3 MoveTarget { get; private set; }

    /// <summary>
    /// A new order replaces one still being searched for and starts again at a radius of one metre;
    /// MoveTarget keeps the old place until ground is found.
    /// </summary>
    public void OrderMove(Vector3 moveTarget) => (navSearchTarget, pendingNavSearch, navSearchRange) = (moveTarget, true, 1);

    private void TurnBody(float blend)
    {
        var target = CurrentEnemyTarget;
        var isAlert = (target is not null && State == BehaviorState.Engaging) || hearingTarget is not null;
        var body = animator.Node;
        // A target comes before a sound. hearingTarget cannot be null where it is read, since
        // being alert without a target means that it is set.
        var wanted = isAlert ? Rot.Yaw(((target?.Position ?? hearingTarget!.Value) - body.Position).Heading()) : Node.Rotation;
        body.Rotation = Rot.Slerp(body.Rotation, wanted, blend);
    }

    private void ChoosePace()
    {
        if (CurrentEnemyTarget is { } target)
        {
            Fight(Node.DistanceTo(target));
        }
        else if (speed <= 0 && !isChangingPosition && morale > Shaken)
        {
            speed = originalSpeed;
            animator.Set(SoldierParams.Crouch, false);
            return;
        }

        agent.Speed = speed;
    }

    private void Fight(float distance)
    {
        if (distance < weapon.MaxRange * CloseRange)
        {
            speed = 0;
            if (State == BehaviorState.Bounding) StartEngaging();
            return;
        }

        if ((currentBoundTime -= Time.Delta) > 0) return;
        if (State == BehaviorState.Bounding) StartEngaging();
        else StartBounding();
        // Drawn even if StartBounding refused, so a shaken soldier kneels for another whole period
        // before he tries again.
        currentBoundTime = Rng.Range(boundTimeMin, boundTimeMax);
    }

    private void StartEngaging()
    {
        State = BehaviorState.Engaging;
        animator.Set(SoldierParams.Crouch, true);
        speed = 0;
        ChangePosition(0);
    }

    private void StartBounding()
    {
        if (morale < Shaken) return;
        State = BehaviorState.Bounding;
        animator.Set(SoldierParams.Crouch, false);
        // Speed stays at zero from the kneeling until the change ends, so he does not slide along
        // while getting up.
        ChangePosition(originalSpeed);
    }

    private void ChangePosition(float thenSpeed)
    {
        if (isChangingPosition) return;
        (isChangingPosition, changePositionEndTime, positionChangeSpeed) = (true, Time.Now + PositionChangeSeconds, thenSpeed);
    }

    private void FinishPositionChange()
    {
        if (isChangingPosition && Time.Now >= changePositionEndTime) (isChangingPosition, speed) = (false, positionChangeSpeed);
    }

    /// <summary>One try a frame, each a metre wider.</summary>
    private void SearchForOrderedPlace()
    {
        if (!pendingNavSearch) return;
        if (Navigator.Instance?.Map.Nearest(navSearchTarget, navSearchRange) is not { } place)
        {
            // After the try at 20 metres the radius becomes 21, and the order is dropped.
            pendingNavSearch = ++navSearchRange <= WidestNavSearch;
            return;
        }

        (MoveTarget, pendingNavSearch) = (place, false);
        agent.GoTo(place);
    }
}

namespace Flagpoint.Ai;

// Getting round what stands in the way: a parked vehicle, a fence, a wall off the lane.
public sealed partial class VCAI
{
    /// <summary>How far ahead it looks, and how far to either side of its nose it glances for room.</summary>
    private const float LookAhead = 12, Glance = 40;

    /// <summary>
    /// It looks with a ball this wide, at this height over its wheels: clear of the ground, low enough for a fence.
    /// </summary>
    private const float Girth = 1.4f, EyeHeight = 2;

    /// <summary>Slopes flatter than this are ground to drive on, not something in the way.</summary>
    private const float GroundNormal = 0.7f;

    /// <summary>Making less headway than this in so many seconds, it backs off for so many.</summary>
    private const float Headway = 1, HeadwaySeconds = 3, BackingSeconds = 3;

    /// <summary>Once it turns aside, it keeps to that side for so long.</summary>
    private const float SwerveSeconds = 1.5f;

    /// <summary>Where it was when its headway was last measured, and when.</summary>
    private (Vector3 Place, float Time) checkpoint;

    private float backingUntil, swervingUntil;

    /// <summary>1 when it goes round by the right, -1 by the left.</summary>
    private int side = 1;

    /// <summary>Steering toward the halt unless something is in the way, and backing off when it is stuck.</summary>
    private (float Throttle, float Steer) GoRound(Vector3 way, float throttle, float steer)
    {
        var now = Time.Now;
        if (now < backingUntil) return (-throttle, -side);
        if (now > checkpoint.Time + HeadwaySeconds)
        {
            var isStuck = Node.Position.DistanceTo(checkpoint.Place) < Headway;
            checkpoint = (Node.Position, now);
            if (isStuck)
            {
                (side, backingUntil) = (RoomierSide(), now + BackingSeconds);
                return (-throttle, -side);
            }
        }

        if (now < swervingUntil) return (throttle, side);
        if (!IsBlocked(Node.Forward, MathF.Min(LookAhead, way.Length()))) return (throttle, steer);
        (side, swervingUntil) = (RoomierSide(), now + SwerveSeconds);
        return (throttle, side);
    }

    /// <summary>At a halt it makes no headway, and is not stuck.</summary>
    private void KeepHeadway() => checkpoint = (Node.Position, Time.Now);

    private int RoomierSide()
    {
        var (left, right) = (Room(Rot.Yaw(-Glance) * Node.Forward), Room(Rot.Yaw(Glance) * Node.Forward));
        return right > left ? 1 : right < left ? -1 : side;
    }

    private bool IsBlocked(Vector3 direction, float within) => Room(direction) < within;

    /// <summary>Metres of free way in a direction, up to <see cref="LookAhead"/>.</summary>
    private float Room(Vector3 direction)
    {
        var eye = Node.PointToWorld(Vec.Up * EyeHeight);
        var isHit = Physics.SweepSphere(eye, Girth, direction.Flat(), LookAhead, out var hit, Layers.Obstacles, Node);
        return isHit && hit.Normal.Y < GroundNormal ? hit.Distance : LookAhead;
    }
}

namespace Flagpoint.Engine;

public sealed partial class Walker
{
    /// <summary>Put down farther than this from walkable ground, it is off the map.</summary>
    private const float FootingReach = 4;

    /// <summary>From this close to a corner it looks for a clear line to the next one.</summary>
    private const float CornerReach = 1.5f;

    private const float ArrivalReach = 0.05f;

    /// <summary>The share of an overlap with another walker that is undone in a second.</summary>
    private const float JostleRate = 12;

    private const float GivingWaySpeed = 1.5f;

    /// <summary>After scraping along a wall for this long, it has lost its path and asks for another.</summary>
    private const float PatienceSeconds = 0.4f;

    /// <summary>Where it last left its node. Anywhere else, someone has moved it.</summary>
    private Vector3? leftAt;
    private Vector2 velocity;
    private Vector2 jostle;
    private float blockedSeconds;
    private bool isOnMap;

    internal Vector2 Spot { get; private set; }

    internal void Jostle(Vector2 push) => jostle += push;

    internal void FindFooting()
    {
        (nearby, oncoming) = (null, null);
        if (leftAt != Node.Position)
        {
            var footing = Map.Nearest(Node.Position, FootingReach);
            isOnMap = footing is not null;
            PutAt(footing ?? Node.Position);
            corners.Clear();
            IsPlanning = goal is not null;
        }

        if (!IsPlanning || isQueued || !isOnMap) return;
        isQueued = true;
        navigator!.AskForPath(this);
    }

    internal void Advance(float delta)
    {
        var push = jostle.Limited(Radius) * JostleRate;
        jostle = default;
        if (!isOnMap) return;

        var wanted = IsStopped ? Vector2.Zero : Skirt(WantedVelocity(delta, isCrowded: push != Vector2.Zero), delta);

        // It never drifts sideways, or it could circle a tight corner without ever rounding it.
        if (wanted != Vector2.Zero) velocity = wanted.Unit() * Vector2.Dot(velocity, wanted.Unit());
        velocity += (wanted - velocity).Limited(Acceleration * delta);

        // One who has turned back from a dead end beside an obstruction slips past those who are still on their way there.
        if (hand != 0 && Vector2.Dot(push, wanted) < 0) push = Vector2.Zero;

        // Whoever is held up steps to its right, and presses on so that no doorway stays jammed.
        if (Vector2.Dot(push, wanted) < 0) push = (push + new Vector2(wanted.Y, -wanted.X).Unit() * push.Length()).Limited(Speed);
        else push = push.Limited(GivingWaySpeed);
        var step = GiveWay(KeepOut(velocity + AwayFromGoal(push))) * delta;
        if (step == Vector2.Zero) return;

        Slide(step, delta);
        if (wanted != Vector2.Zero && TurnSpeed > 0)
        {
            Node.Rotation = Rot.Approach(Node.Rotation, Rot.Yaw(Num.Atan2(wanted.X, wanted.Y)), TurnSpeed * delta);
        }
    }

    private Vector2 WantedVelocity(float delta, bool isCrowded)
    {
        while (nextCorner < corners.Count - 1 && (HasRounded(nextCorner) || CanSkip(nextCorner))) nextCorner++;
        if (nextCorner >= corners.Count) return Vector2.Zero;

        var way = corners[nextCorner] - Spot;
        if (nextCorner < corners.Count - 1) return way.Unit() * Speed;

        var toGo = way.Length() - StoppingDistance;
        if (toGo > 0 && !IsObstructed(nextCorner) && way.Length() > (isCrowded ? 2 * Radius : ArrivalReach))
        {
            var brakingSpeed = MathF.Sqrt(Acceleration * (toGo + ArrivalReach));
            return way.Unit() * MathF.Min(MathF.Min(Speed, brakingSpeed), way.Length() / delta);
        }

        // Once there it lets the crowd push it aside, or all would fight for the one spot.
        if (StoppingDistance == 0) nextCorner++;
        return Vector2.Zero;
    }

    /// <summary>Those behind must not shove it closer than it means to stop: into the face of whoever it chases.</summary>
    private Vector2 AwayFromGoal(Vector2 push)
    {
        if (goal is not { } place || Vector2.Distance(place, Spot) >= StoppingDistance) return push;
        var inward = (place - Spot).Unit();
        return push - inward * MathF.Max(Vector2.Dot(push, inward), 0);
    }

    private bool HasRounded(int corner) => Vector2.Distance(Spot, corners[corner]) switch
    {
        < ArrivalReach => true,
        < CornerReach => Map.IsClear(Spot, corners[corner + 1]),
        _ => false,
    };

    private void Slide(Vector2 step, float delta)
    {
        if (TryStep(step))
        {
            blockedSeconds = 0;
            return;
        }

        var (alongX, alongZ) = (step with { Y = 0 }, step with { X = 0 });
        var (first, second) = MathF.Abs(step.X) > MathF.Abs(step.Y) ? (alongX, alongZ) : (alongZ, alongX);
        if (!TryStep(first)) TryStep(second);

        blockedSeconds += delta;
        if (blockedSeconds > PatienceSeconds && nextCorner < corners.Count) (IsPlanning, blockedSeconds) = (true, 0);
    }

    private bool TryStep(Vector2 step)
    {
        if (!Map.IsClear(Spot, Spot + step)) return false;
        PutAt(Map.OnGround(Spot + step));
        return true;
    }

    private void PutAt(Vector3 position)
    {
        Node.Position = position;
        (Spot, leftAt) = (position.XZ(), Node.Position);
    }
}

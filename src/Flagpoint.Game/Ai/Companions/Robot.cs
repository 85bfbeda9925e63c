namespace Flagpoint.Ai;

/// <summary>The player's robot dog. It follows him, wanders about while he stays near, and shoots at the nearest enemy.</summary>
public sealed partial class Robot : BattleComponent
{
    /// <summary>
    /// When the player is farther off than this, it runs to a point ahead of him. On a longer leash it lags behind a runner.
    /// </summary>
    public const float Leash = 6, FollowAhead = 5;

    private const float StoppingDistance = 0.5f;
    private const float WanderRadius = 10;
    private const int WanderTries = 10;
    private const float BarkDelay = 2;

    private ClipPlayer animator = null!;
    private Walker agent = null!;

    /// <summary>Where it is going.</summary>
    private Vector3? goPoint;

    /// <summary>That is a point of its own choosing.</summary>
    private bool hasTmp;

    /// <summary>It has asked for such a point after a fight.</summary>
    private bool lk2;

    /// <summary>How long its goal has been out of reach, and how long it puts up with that.</summary>
    private float coolTime = 7, dcCoolTime = 6;

    /// <summary>The player's soldier.</summary>
    public Node? Target { get => field.Live(); set; }

    public DogStatus dogStatus { get; private set; } = DogStatus.Idle2;

    private bool IsLeftBehind => Target is { } player && Node.DistanceTo(player) > Leash;

    protected override void OnWake()
    {
        (animator, agent) = (Get<ClipPlayer>()!, Get<Walker>()!);
        agent.StoppingDistance = StoppingDistance;
        Animate(DogParams.Idle2);
    }

    /// <summary>It is hidden while the player rides, which ends its routines and whatever it was doing.</summary>
    protected override void OnEnabled()
    {
        (ackTarget, goPoint, hasTmp) = (null, null, false);
        agent.IsStopped = true;
        dogStatus = DogStatus.Idle2;
        Animate(DogParams.Idle2);
        Run(FindTargets);
    }

    protected override void OnFrame()
    {
        if (isDie) return;

        if (!hasTmp && Target is null) goPoint = null;
        if (!hasTmp && IsLeftBehind) goPoint = Target!.Position + Target.Forward * FollowAhead;

        if (ackTarget is { } enemy)
        {
            Fight(enemy);
        }
        else if (dogStatus is DogStatus.Attacking or DogStatus.Turning && !lk2)
        {
            lk2 = true;
            After(Rng.Int(3, 5), NewPos);
        }
        else if (goPoint is { } goal)
        {
            Walk(goal);
        }
    }

    private void Walk(Vector3 goal)
    {
        agent.GoTo(goal);
        if (!agent.CanReach(goal)) Fret();
        else if (!agent.IsPlanning && agent.RemainingDistance <= agent.StoppingDistance) Arrive();
        else if (dogStatus != DogStatus.Walking) SetOff();
    }

    private void Fret()
    {
        if ((coolTime += Time.Delta) <= dcCoolTime) return;
        Stand();
        SoundAlarm();
        (coolTime, dcCoolTime) = (0, Rng.Int(5, 9));
    }

    private void Arrive()
    {
        if (dogStatus == DogStatus.Idle2) return;
        Stand();
        SoundHalt();
        After(BarkDelay, Say);
        Restart(CKIdle);
    }

    private void Stand()
    {
        (dogStatus, agent.IsStopped) = (DogStatus.Idle2, true);
        Animate(DogParams.Idle2);
    }

    private void SetOff()
    {
        (dogStatus, agent.IsStopped) = (DogStatus.Walking, false);
        Animate(DogParams.Run);
        SoundSteps();
    }

    /// <summary>Stands a while, and then wanders on; unless the player leaves, or an enemy comes.</summary>
    private IEnumerator<Wait> CKIdle()
    {
        for (var seconds = Rng.Int(3, 9); seconds > 0 && dogStatus == DogStatus.Idle2; seconds--)
        {
            yield return Wait.Seconds(1);
            if (dogStatus == DogStatus.Idle2 && IsLeftBehind) dogStatus = DogStatus.None;
        }

        if (dogStatus == DogStatus.Idle2) NewPos();
        else hasTmp = false;
    }

    /// <summary>Picks a point near the player to wander to.</summary>
    private void NewPos()
    {
        var centre = (Target ?? Node).Position;
        (hasTmp, lk2) = (false, false);
        for (var i = 0; i < WanderTries && !hasTmp; i++)
        {
            // It never sets off for a point under its own feet, and so would never arrive and look for the player again.
            var point = centre + Rng.InSphere().Flat() * WanderRadius;
            hasTmp = agent.CanReach(point) && (point - Node.Position).Flat().Length() > WalkMap.Tolerance + StoppingDistance;
            if (hasTmp) goPoint = point;
        }
    }
}

namespace Flagpoint.Ai;

public sealed partial class VCAI
{
    private const int Cannon = 0, SecondWeapon = 1;
    private const float PauseAfterFiring = 0.5f, RecoilSeconds = 0.3f;
    private const int ChancesOfMachineGun = 3;

    /// <summary>Seconds between its searches for a target.</summary>
    private const int ShortestScanGap = 1, LongestScanGap = 2;

    /// <summary>The height over a target's feet or wheels that must be in sight.</summary>
    private const float SightHeight = 1.2f;

    /// <summary>Seconds between the rounds of a burst.</summary>
    private const float TankBurstGap = 0.01f, BurstGap = 0.04f;

    /// <summary>First the tag of the targets that it is built for, then that of any others.</summary>
    public List<string> TargetTag = [];

    /// <summary>How far it looks for aircraft, and for everything else.</summary>
    public float AirDistanceAttack = 1200, GroundDistanceAttack = 300;

    private readonly List<Node> found = [];

    /// <summary>The present target is dropped beyond this.</summary>
    private float DistanceAttack = 1200;

    private float nextFire;

    /// <summary>Until then a target is kept even though something is in the way.</summary>
    private float wTargetTime;

    private void FireIfClear(Node target)
    {
        if (WPctr.GetCurrentWeapon() is not { ShellOuter: [var muzzle, ..] }) return;
        if (!Physics.Ray(muzzle.Position, muzzle.Forward, float.PositiveInfinity, out var hit, Layers.Shootable)) return;

        var (struck, tolerance) = (hit.Node.Root, GetDc());
        var isClear = (struck.Name == target.Name && hit.Point.DistanceTo(target.Position) < tolerance)
            || TargetTag.Contains(struck.Tag);
        if (!isClear)
        {
            if (Time.Now > wTargetTime) rtCtr.target = null;
        }
        else if (dgCtr.HP <= 0)
        {
            Enabled = false;
        }
        else
        {
            Run(AIFire(target));
        }
    }

    /// <summary>How near to the target the line of fire must strike. It also puts a tank or an APC on its usual weapon.</summary>
    private float GetDc()
    {
        if (vcType is VCType.Tank or VCType.APC) SelectUsualWeapon();
        return (vcType, WPctr.CurrentWeapon) switch
        {
            (VCType.DAir, SecondWeapon) => 50,
            (VCType.DTank, SecondWeapon) => 20,
            _ => 6,
        };
    }

    private void SelectUsualWeapon() => WPctr.CurrentWeapon = vcType == VCType.Tank ? SecondWeapon : 0;

    private IEnumerator<Wait> AIFire(Node target)
    {
        var isTank = vcType == VCType.Tank;
        if (isTank)
        {
            var isArmour = target.Tag is Tags.USGroundVehicles or Tags.RUGroundVehicles;
            WPctr.CurrentWeapon = Rng.Chance(ChancesOfMachineGun) && !isArmour ? SecondWeapon : Cannon;
        }

        if (isTank && WPctr.CurrentWeapon == Cannon)
        {
            (vcCtr.Shoting, vcCtr.vehicleRigidbody.IsKinematic) = (true, false);
            WPctr.LaunchWeapon();
            yield return Wait.Seconds(RecoilSeconds);
            vcCtr.Shoting = false;
        }
        else
        {
            // Each frame of a clear line starts another burst and the search picks a weapon too, so a burst takes
            // its own again before each round: else its rounds went to whatever another had picked.
            var weapon = WPctr.CurrentWeapon;
            for (var rounds = Rng.Int(1, 4); rounds > 0; rounds--)
            {
                yield return Wait.Seconds(isTank ? TankBurstGap : BurstGap);
                WPctr.CurrentWeapon = weapon;
                WPctr.LaunchWeapon();
            }
        }

        nextFire = Time.Now + PauseAfterFiring;
    }

    private IEnumerator<Wait> ScanForTargets()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Int(ShortestScanGap, LongestScanGap));
            if (rtCtr.target.Live() is not { } target) ChooseTarget();
            else if (Node.DistanceTo(target) > DistanceAttack || target.IsDead()) rtCtr.target = null;
        }
    }

    private void ChooseTarget()
    {
        if (TargetTag is [var ownKind, ..]) TakeLastInRange(ownKind);
        if (!rtCtr.target.Exists() && TargetTag is [_, var others, ..]) TakeNearest(others);
        if (Targets.PlayerByChance(AITeam) is { } player && IsWithin(player, DistanceAttack) && IsInSight(player))
        {
            Take(player, DistanceAttack, keptFor: 3);
        }

        SelectUsualWeapon();
    }

    // The player, too, is taken only in sight: otherwise one searching across the map stares at a wall until he is dropped.
    private bool IsWithin(Node candidate, float range) => Node.DistanceTo(candidate) < range;

    private void TakeLastInRange(string tag)
    {
        var (range, keptFor) = vcType == VCType.DAir ? (AirDistanceAttack, 3) : (GroundDistanceAttack, 4);
        Take(Targets.LastInRange(Node, InSight(tag), range), range, keptFor);
    }

    private void TakeNearest(string tag) =>
        Take(Targets.Nearest(Node, InSight(tag), Targets.GroundSearchMetres), GroundDistanceAttack, keptFor: 3);

    /// <summary>
    /// Those of a tag that the gun can see. A target behind a house is dropped a few seconds later, and was chosen
    /// again at the next search, while others stood in the open.
    /// </summary>
    private List<Node> InSight(string tag)
    {
        Scene.Tagged(tag, found).RemoveAll(candidate => !IsInSight(candidate));
        return found;
    }

    private bool IsInSight(Node candidate) => !Physics.Line(
        rtCtr.barrelTurret.Position, candidate.Root.Position + Vec.Up * SightHeight, out _, LayerSet.Of(Layers.Scenery),
        candidate.Root);

    private void Take(Node? target, float range, float keptFor)
    {
        if (target is not null) (rtCtr.target, DistanceAttack, wTargetTime) = (target, range, Time.Now + keptFor);
    }
}

/*
 * Two coroutines share scanEnemy: RdScan takes, keeps or drops the target once a second, and
 * UpdateTargetPosUI moves LockUI onto it each frame. ChooseEnemyTags must have set the tags before
 * the scan can find an enemy. A target written from elsewhere passes through the same CanHold test
 * as one the scan picked.
 */
namespace Flagpoint.Weapons;

public sealed partial class WeaponController
{
    private const float ScanSeconds = 1, IdleMarkerSeconds = 0.5f;
    private const int ChancesOfFlares = 4;

    /// <summary>The part of a lock marker that tells the player to fire.</summary>
    public const string ShootCue = "Shoot";

    private readonly List<Node> candidates = [];

    public string AirTargetTag = "", GroundTargetTag = "";

    /// <summary>A target further than this from the camera is released.</summary>
    public float UnLockDistance = 200;

    /// <summary>Shown while a lock is being taken, and once it holds.</summary>
    [Optional]
    public Node? StartLock, EndLock;

    /// <summary>The locked target. AI pilots write their own choice here.</summary>
    [Optional]
    public Node? scanEnemy;

    /// <summary>The marker in use: one of the battle's four.</summary>
    private Node? LockUI;

    /// <summary>
    /// Set by the first Mark of a lock and cleared by HideMarker, so ConfirmLock and its flare roll
    /// run once per lock.
    /// </summary>
    private bool isMarking;

    /// <summary>The selected slot takes locks.</summary>
    private bool needScan => GetCurrentWeapon() is { wtype: not WType.None };

    public static bool InLockZone(UiRect? zone, Vector3 screenPoint) => kx_TouchHelper.InLockZone(zone, screenPoint.XY());

    public static bool IsClickInArea(Vector3 screenPoint) => InLockZone(Battle?.LockZone, screenPoint);

    private void ChooseEnemyTags()
    {
        var enemy = Side.EnemyOf(Battle?.PlayerTeam ?? Side.US);
        (AirTargetTag, GroundTargetTag) = (Tags.AirVehicles(enemy), Tags.GroundVehicles(enemy));
    }

    private void ChooseMarker(WeaponLauncher slot)
    {
        if (Battle is not { } battle || dgMg is null) return;
        // Order matters: an APC gets its own marker whatever the slot locks on to, and the team
        // counts only for an air slot.
        LockUI = dgMg.vType == VType.APC ? battle.APCGroundLockUI
            : slot.wtype != WType.Air ? battle.GroundLockUI
            : dgMg.vTeam == Side.RU ? battle.RU_Jet_LockUI
            : battle.US_Jet_LockUI;
    }

    /// <summary>The radar: takes a lock, and drops one that no longer holds.</summary>
    private IEnumerator<Wait> RdScan()
    {
        while (true)
        {
            if (needScan && GetCurrentWeapon() is { } slot)
            {
                ChooseMarker(slot);
                if (!scanEnemy.Exists()) scanEnemy = FirstInLockZone(slot.wtype == WType.Air ? AirTargetTag : GroundTargetTag);
            }

            // This also tests a target picked just above: an enemy in the zone but 250 m away,
            // with the limit at 200, is dropped in the same pass.
            if (!scanEnemy.Exists() || !CanHold(scanEnemy))
            {
                scanEnemy = null;
                HideMarker();
            }
            else if (nowTargetCam.Exists())
            {
                StartLock?.Show();
            }

            yield return Wait.Seconds(ScanSeconds);
        }
    }

    private Node? FirstInLockZone(string tag)
    {
        if (!nowTargetCam.Exists()) return null;
        foreach (var enemy in Scene.Tagged(tag, candidates))
        {
            var point = nowTargetCam.ToScreen(enemy.Position);
            // A negative Z is behind the camera, where the projected point could still fall inside
            // the zone.
            if (!enemy.IsDead() && point.Z >= 0 && IsClickInArea(point)) return enemy;
        }

        return null;
    }

    private bool CanHold(Node target)
    {
        if (target.IsDead()) return false;
        // Without a camera there is no view or distance to test, so a living target is held.
        if (!nowTargetCam.Exists()) return true;
        return nowTargetCam.ToView(target.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 }
            && nowTargetCam.Node.DistanceTo(target) <= UnLockDistance;
    }

    /// <summary>Keeps the marker on the locked target.</summary>
    private IEnumerator<Wait> UpdateTargetPosUI()
    {
        while (true)
        {
            if (scanEnemy.Exists()) Mark(scanEnemy);
            // The slower idle check means that a new target can wait up to half a second for its
            // marker.
            yield return scanEnemy.Exists() ? Wait.EndOfFrame : Wait.Seconds(IdleMarkerSeconds);
        }
    }

    private void Mark(Node target)
    {
        if (!isMarking) ConfirmLock(target);
        LockUI?.Show();
        if (!nowTargetCam.Exists()) return;

        var point = nowTargetCam.ToScreen(target.Position);
        // Projection mirrors a point behind the camera, so the sign is turned: (300, 200) at Z -5
        // becomes (-300, -200).
        LockUI?.ScreenPosition = point.Z < 0 ? -point.XY() : point.XY();
    }

    private void ConfirmLock(Node target)
    {
        isMarking = true;
        EndLock?.Show();
        StartLock?.Hide();
        LockUI?.Child(ShootCue)?.Show();
        if (Rng.Chance(ChancesOfFlares) && target.Get<AIController>() is { IsAirborne: true } pilot) pilot.FrightenedFireDecoy();
    }

    /// <summary>
    /// Ends both loops before hiding the marker, as either could show it again; scanEnemy keeps its
    /// value.
    /// </summary>
    private void StopLocking()
    {
        Stop(RdScan);
        Stop(UpdateTargetPosUI);
        HideMarker();
    }

    private void HideMarker()
    {
        isMarking = false;
        EndLock?.Hide();
        StartLock?.Hide();
        LockUI?.Child(ShootCue)?.Hide();
        LockUI?.Hide();
    }
}

namespace Flagpoint.Ai;

public sealed partial class SoldierBehavior
{
    private const float HearingSeconds = 1;
    private const float RecheckSeconds = 1;

    /// <summary>He gives up a hidden target after this many scans, or two squads would fire into one wall for ever.</summary>
    private const int EmptyScansEndured = 2;

    private int emptyScans;

    /// <summary>Where an enemy's shot was heard, while he remembers it.</summary>
    private Vector3? hearingTarget;
    private float hearingExpireTime;

    /// <summary>The aim point that he shoots at. Whoever dies is dropped at once, or he would fire on at a corpse.</summary>
    public Node? CurrentEnemyTarget
    {
        get => field.Live() is { } target && !target.Root.IsDead() ? target : null;
        private set;
    }

    /// <summary>He is bent on the player, and looks for nobody else.</summary>
    public bool isHTarget { get; private set; }

    /// <summary>His eyes.</summary>
    public Node? spottingPosition { get; set; }

    /// <summary>Turns him on the player's aim point, for as long as the player lives.</summary>
    public void H_SetTarget(Node? tr)
    {
        if (!tr.Exists() || (isHTarget && tr == CurrentEnemyTarget)) return;

        Stop(HoldOnPlayer);
        isHTarget = false;
        if (tr.GetAbove<PlayerController>() is not { MyHP: > 0 } player) return;

        CurrentEnemyTarget = tr;
        TurnBody(1);
        isHTarget = true;
        Run(HoldOnPlayer, player);
    }

    /// <summary>What a scan has found: the nearest enemy in sight, if any.</summary>
    public void UpdateListOfEnemies(Node? InSightHightTarget)
    {
        if (isHTarget) return;
        emptyScans = InSightHightTarget is null ? emptyScans + 1 : 0;
        if (InSightHightTarget is not null || emptyScans > EmptyScansEndured) CurrentEnemyTarget = InSightHightTarget;
    }

    /// <summary>He has heard an enemy's shot.</summary>
    public void Alert(Vector3 position)
    {
        if (Time.Now >= hearingExpireTime) (hearingTarget, hearingExpireTime) = (position, Time.Now + HearingSeconds);
    }

    private void ForgetOldSound()
    {
        if (Time.Now >= hearingExpireTime) hearingTarget = null;
    }

    private IEnumerator<Wait> HoldOnPlayer(PlayerController player)
    {
        do yield return Wait.Seconds(RecheckSeconds);
        while (isHTarget && CurrentEnemyTarget is not null && player.MyHP > 0);

        (CurrentEnemyTarget, isHTarget) = (null, false);
    }
}

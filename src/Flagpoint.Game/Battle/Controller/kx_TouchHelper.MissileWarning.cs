namespace Flagpoint.Battle;

// The warning that blinks while a missile homes on the player.
public sealed partial class kx_TouchHelper
{
    private const int MissileAlert = 1;
    private const float AlertBlinkSeconds = 0.2f;

    /// <summary>The missiles that home on the player; each adds and removes itself.</summary>
    public readonly List<Node> nowBeLockMissile = [];

    /// <summary>The warning, and its blinking part.</summary>
    public Node? BeLocked, BeLockedUI;

    public void PlayerAlertInit()
    {
        nowBeLockMissile.Clear();
        Restart(PlayerAlertJob);
    }

    public void PlayerAlertStop()
    {
        nowBeLockMissile.Clear();
        Stop(PlayerAlertJob);
        AlertEf(MissileAlert, false);
    }

    /// <param name="d">The kind of alert; 1, the missile warning, is the only one.</param>
    public void AlertEf(int d, bool show)
    {
        var isThreatened = nowBeLockMissile.Count > 0;
        if (d != MissileAlert || BeLocked is null || (isThreatened && !show)) return;

        BeLocked.Show(isThreatened);
        Stop(BlinkBeLockedUI);
        if (isThreatened) Run(BlinkBeLockedUI);
    }

    private IEnumerator<Wait> PlayerAlertJob()
    {
        while (true)
        {
            AlertEf(MissileAlert, nowBeLockMissile.Count > 0);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> BlinkBeLockedUI()
    {
        while (true)
        {
            yield return Wait.Seconds(AlertBlinkSeconds);
            BeLockedUI?.Show(!BeLockedUI.IsShown);
        }
    }
}

namespace Flagpoint.Battle;

// The javelin's sight.
public sealed partial class kx_TouchHelper
{
    private const float JavelinRayStart = 2, JavelinRange = 2100;

    /// <summary>Chances in ten that a locked AI vehicle turns on the player.</summary>
    private const int RetaliationChances = 5;

    /// <summary>The sight's overlay.</summary>
    public Node? JUI;

    /// <summary>The sight's frames with and without a lock.</summary>
    public Image? JlockUI, JnolockUI;

    /// <summary>The lock tone.</summary>
    public Sound? JlockEf;

    /// <summary>What the javelin has locked.</summary>
    public Node? JTarget { get => field.Live(); set; }

    private Camera? SoldierCamera => playerCtr?.PlayerMNv?.Get<Camera>();

    /// <summary>Shows or hides the overlay.</summary>
    public void ShowJUI(bool s) => JUI?.Show(s);

    /// <summary>Locks the soldier or vehicle under the crosshair.</summary>
    public void OnJLock()
    {
        if (SoldierCamera is not { Node: var eye } || playerCtr is not { Node: var player }) return;

        var mask = kx_AIMananger.Shootable;
        var isHit = Physics.Ray(eye.Position + eye.Forward * JavelinRayStart, eye.Forward, JavelinRange, out var jhit, mask);
        JTarget = isHit && TakesJavelinLock(jhit.Node.Root, player) ? jhit.Node.Root : null;
        if (JTarget is not null) PlayAudioEf(JlockEf);
        ShowJavelinLock();
    }

    /// <summary>Drops the lock.</summary>
    public void InitJv(bool hidesSight = false)
    {
        JTarget = null;
        ShowJavelinLock();
        SAimBtn?.Show();
        if (hidesSight) ShowJUI(false);
    }

    /// <summary>The sight's fire button.</summary>
    public void JFire() => ShowJUI(false);

    /// <summary>The sight's exit button.</summary>
    public void OnJExit() => InitJv(hidesSight: true);

    /// <summary>Lets the AI react to the lock, and says whether it holds.</summary>
    private static bool TakesJavelinLock(Node thing, Node player)
    {
        if (thing.Get<DamageManager>() is not { vType: var kind }) return thing.Get<SoldierHealth>() is not null;

        if (kind == VType.Jet)
        {
            if (thing.Get<AIController>() is not { IsAirborne: true } pilot) return true;
            pilot.FrightenedFireDecoy();
            if (Rng.Chance(RetaliationChances)) pilot.Target = player;
            return false;
        }

        if (!Rng.Chance(RetaliationChances)) return true;
        if (kind is VType.Tank or VType.APC) thing.Get<VCAI>()?.rtCtr?.target = player;
        if (kind == VType.Helicopter && thing.Get<HCAI>() is { HCCtr: { } helicopter } crew)
        {
            crew.DF();
            helicopter.target = player;
        }

        return true;
    }

    private void ShowJavelinLock()
    {
        var isLocked = JTarget is not null;
        JlockUI?.Enabled = isLocked;
        JlockUI?.Color = isLocked ? Color.Green : Color.White;
        JnolockUI?.Node.Show(!isLocked);
    }
}

namespace Flagpoint.Battle;

// Handlers and helpers that a screen may use, but that none of ours does.
public sealed partial class kx_TouchHelper
{
    /// <summary>The jump button's phase, as <see cref="ACFireDown"/>.</summary>
    public int IsJump;

    /// <summary>1 while up is held, 2 while down is.</summary>
    public int isUPAndDown;

    /// <summary>1 after every other press of aim.</summary>
    public int isAimStatus;

    public bool isAim, isAimDown, isR, tested;

    [Optional]
    public Node? KillInfoUI, LockingUI, target, test1, test2;

    /// <summary>Limits a rotation's pitch, in degrees. The result is scaled so that its w is 1.</summary>
    public static Quaternion ClampRotationAroundXAxis(Quaternion q, float min, float max)
    {
        var pitch = Num.Clamp(2 * Num.Atan2(q.X / q.W, 1), min, max);
        return new(MathF.Tan(float.DegreesToRadians(pitch / 2)), q.Y / q.W, q.Z / q.W, 1);
    }

    public void OnJump(int a)
    {
        IsJump = a;
        Run(SettlePress(() => IsJump, phase => IsJump = phase));
    }

    public void OnUpAndDown(bool s) => isUPAndDown = s ? 1 : 2;

    public void OnUpAndDownEnd() => isUPAndDown = 0;

    public void OnIsAim() => (isAimDown, isAimStatus) = (true, 1 - isAimStatus);

    public void OnAim() => isAim = !isAim;

    /// <summary>Flips <see cref="isR"/>, and shows it in a label's colour.</summary>
    public void OnChangeR(Label? i)
    {
        isR = !isR;
        i?.Color = isR ? Color.Green : Color.White;
    }

    public void ShowKillInfo(bool show)
    {
        KillInfoUI?.Show(show);
        if (show) LockingUI?.Show();
        else target = null;
    }

    public void OnTest()
    {
        tested = !tested;
        test1?.Show(tested);
        test2?.Show(!tested);
    }
}

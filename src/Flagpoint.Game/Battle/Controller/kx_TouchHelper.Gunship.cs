namespace Flagpoint.Battle;

// The gunship's HUD and buttons.
public sealed partial class kx_TouchHelper
{
    /// <summary>The fire button's <see cref="PressPhase"/>.</summary>
    public int ACFireDown;

    /// <summary>The panel of the outside view, and the sights of the three guns.</summary>
    public Node? HUDUI, HUDUI25, HUDUI30, HUDUI105;

    /// <summary>The marks beside the selected gun.</summary>
    public Node? sel25, sel30, sel105;

    /// <summary>The speed and height readouts.</summary>
    public Label? ACSpeedText, ACHvalText;

    private AC130? Gunship => acCtr ??= Scene.First<AC130>();

    /// <param name="f"><see cref="PressPhase.Pressed"/> or <see cref="PressPhase.Released"/>.</param>
    public void ACFire(int f)
    {
        ACFireDown = f;
        Run(SettlePress(() => ACFireDown, phase => ACFireDown = phase));
    }

    public void ACCam() => Gunship?.ACCam();

    public void ACWP()
    {
        if (Gunship is not { } gunship) return;
        gunship.ACWP();
        SetSel(gunship.WPctr.CurrentWeapon);
    }

    public void SetSel(int sel)
    {
        if (sel is < 0 or > 2) return;
        sel25?.Show(sel == 0);
        sel30?.Show(sel == 1);
        sel105?.Show(sel == 2);
    }

    public void ACCamPic(int a) => Gunship?.ACCamPic(a);

    public void ACDf() => acCtr?.ACDf();

    public void ACLight() => acCtr?.ACLight();

    /// <summary>The zoom slider. Its last stretch snaps to the closest view.</summary>
    public void ACView(Slider sd)
    {
        var fieldOfView = MathF.Min(70 - sd.Value / 10, 50);
        (acCtr?.nowTcam == true ? acCtr.Tcam : acCtr?.Guncam)?.FieldOfView = fieldOfView < 30 ? 20 : fieldOfView;
    }

    /// <summary>Lets a press or a release be seen for a frame, and then makes it held or idle.</summary>
    private static IEnumerator<Wait> SettlePress(Func<int> phase, Action<int> setPhase)
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        if (phase() == PressPhase.Pressed) setPhase(PressPhase.Held);
        else if (phase() == PressPhase.Released) setPhase(PressPhase.Idle);
    }
}

namespace Flagpoint.Battle;

// The gunship's HUD and buttons.
public sealed partial class kx_TouchHelper
{
    /// <summary>Fields of view: the zoom slider counts down from the first in tenths of a degree.</summary>
    private const float ZoomOrigin = 70, WidestZoom = 50, ZoomSnapsBelow = 30, ClosestZoom = 20;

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

    /// <summary>The other camera.</summary>
    public void ACCam() => Gunship?.ACCam();

    /// <summary>The next gun.</summary>
    public void ACWP()
    {
        if (Gunship is not { } gunship) return;
        gunship.ACWP();
        SetSel(gunship.WPctr.CurrentWeapon);
    }

    /// <summary>Marks the selected gun.</summary>
    public void SetSel(int sel)
    {
        if (sel is < 0 or > 2) return;
        sel25?.Show(sel == 0);
        sel30?.Show(sel == 1);
        sel105?.Show(sel == 2);
    }

    /// <summary>The image mode.</summary>
    public void ACCamPic(int a) => Gunship?.ACCamPic(a);

    /// <summary>The flares.</summary>
    public void ACDf() => acCtr?.ACDf();

    /// <summary>The navigation lights.</summary>
    public void ACLight() => acCtr?.ACLight();

    /// <summary>The zoom slider. Its last stretch snaps to the closest view.</summary>
    public void ACView(Slider sd)
    {
        var fieldOfView = MathF.Min(ZoomOrigin - sd.Value / 10, WidestZoom);
        var camera = acCtr is { nowTcam: true } ? acCtr.Tcam : acCtr?.Guncam;
        camera?.FieldOfView = fieldOfView < ZoomSnapsBelow ? ClosestZoom : fieldOfView;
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

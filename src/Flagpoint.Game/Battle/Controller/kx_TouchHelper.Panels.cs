namespace Flagpoint.Battle;

// The control panels, and the pieces of the HUD that the vehicles switch and fill.
public sealed partial class kx_TouchHelper
{
    /// <summary>The panel that was switched last.</summary>
    public ControlPanel CtrType = ControlPanel.Soldier;

    /// <summary>The controls for moving, on foot, in an aircraft, in a ground vehicle and in the gunship.</summary>
    public Node? JoystickUI, SoldierCtrUI, JetCtrUI, TankCtrUI, AC130HUD;

    /// <summary>The buttons for boarding and leaving, the wheel brake, the handbrake and the landing gear.</summary>
    public Node? InBtn, OutBtn, JetStopBtnUI, VCStopBtnUI, WheelSupportBtn;

    /// <summary>The buttons for manning and leaving an emplacement, and its controls.</summary>
    public Node? UseWP, ExitWP, StaticWpCtr;

    /// <summary>The crosshairs of the gun, anti-tank and anti-air emplacements.</summary>
    public Node? GunCrosshair, DTKCrosshair, DAIRCrosshair;

    public Node? US_TankCrosshair, RU_TankCrosshair, US_APCCrosshair, RU_APCCrosshair, MgunCrosshair, JetCrosshair;

    /// <summary>The top-down view's button and its panel.</summary>
    public Node? TDBtn, TDCtrUI;

    /// <summary>The picture-in-picture panel.</summary>
    public Node? RawViewUI;

    /// <summary>The ground vehicles' dashboard.</summary>
    public DashGUIController? VCGUI;

    /// <summary>Sliders that boarding sets back to zero.</summary>
    [Optional]
    public Slider? TSlider, JSlider;

    /// <summary>Green while the navigation lights are on, and while the gear is down.</summary>
    public Image? semaphoreIcon, landinggearIcon;

    /// <summary>The vehicle's ammunition panel.</summary>
    public Node? VCAmmoInfo;

    /// <summary>The ammunition panel's weapon icon.</summary>
    public Image? WPTypeIcon;

    /// <summary>The name of the selected vehicle weapon.</summary>
    public Label? WPTypeName;

    /// <summary>The ammunition panel's count and its reload line.</summary>
    public Label? WPTotal, ReloadText;

    /// <summary>The click of a dry trigger.</summary>
    public Sound? EmptyAmmo;

    /// <summary>The part of the screen in which a target can be locked.</summary>
    public UiRect? LockZone;

    /// <summary>The vehicle weapons' lock markers, each with a child "Shoot".</summary>
    public Node? US_Jet_LockUI, RU_Jet_LockUI, GroundLockUI, APCGroundLockUI;

    /// <summary>Shows or hides a set of controls.</summary>
    public void ShowCtrUI(bool show, ControlPanel d)
    {
        CtrType = d;
        var panel = d switch
        {
            ControlPanel.Aircraft => JetCtrUI,
            ControlPanel.Ground => TankCtrUI,
            ControlPanel.Soldier => SoldierCtrUI,
            _ => AC130HUD,
        };
        panel?.Show(show);
        if (panel is null || !show) return;

        if (d == ControlPanel.Gunship) JoystickUI?.Hide();
        if (d != ControlPanel.Soldier) return;
        JoystickUI?.Show();
        Hide(JetStopBtnUI, VCStopBtnUI);
    }

    /// <summary>Hides those of the panels that the scene has.</summary>
    public static void Hide(params ReadOnlySpan<Node?> panels)
    {
        foreach (var panel in panels) panel.Live()?.Hide();
    }
}

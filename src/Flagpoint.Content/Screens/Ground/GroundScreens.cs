/*
 * Builds the vehicle and emplacement controls and eight sights, all hidden, and puts each into a
 * field of the battle object. The controls call back into battle methods, while Sight makes a
 * fresh node per call from a reticle in GunnerReticles. AddDriving also builds the dashboard,
 * whose labels and gauge are passed to a DashGUIController.
 */
namespace Flagpoint.Content;

/// <summary>The controls, dashboard and sights of ground vehicles and emplacements.</summary>
public static class GroundScreens
{
    private static readonly Color Amber = Color.Hex(0xFFC861);

    public static void Add(BattleHud hud)
    {
        AddDriving(hud);
        AddEmplacement(hud);

        var battle = hud.Battle;
        battle.US_TankCrosshair = Sight(hud, GunnerReticles.UsTank, Theme.Phosphor);
        battle.RU_TankCrosshair = Sight(hud, GunnerReticles.RuTank, Amber);
        battle.US_APCCrosshair = Sight(hud, GunnerReticles.UsApc, Theme.Phosphor);
        battle.RU_APCCrosshair = Sight(hud, GunnerReticles.RuApc, Amber);
        battle.DTKCrosshair = Sight(hud, GunnerReticles.AntiTank, Amber);
        battle.DAIRCrosshair = Sight(hud, GunnerReticles.AntiAir, Theme.Phosphor);
        // This sight and the next share a reticle but are two nodes with the same name, so tell
        // them apart by the battle fields, not by name. Without the optic the edges of the view
        // stay clear.
        battle.MgunCrosshair = Sight(hud, GunnerReticles.MachineGun, Theme.Text, isOptic: false);
        battle.GunCrosshair = Sight(hud, GunnerReticles.MachineGun, Theme.Text, isOptic: false);
    }

    private static void AddDriving(BattleHud hud)
    {
        var battle = hud.Battle;
        var panel = battle.TankCtrUI = hud.Controls.Inset("Driving").Hidden();
        // Fire is bound to holding the control; the others here act on a press.
        panel.Control("Fire", Icons.Fire, Key.MouseLeft).OnHold(battle.VCFire);
        panel.Control("Zoom", Icons.Zoom, Key.MouseRight).OnPress(battle.VCAim);
        panel.Control("Camera", Icons.Camera, Key.C).OnPress(battle.VCCamera);
        panel.Control("Next weapon", Icons.NextWeapon, Key.R).OnPress(battle.VCWp);
        panel.Control("Night vision", Icons.NightVision, Key.N).OnPress(battle.VCNight);
        // Hidden separately inside a hidden panel, so showing the panel does not bring up the
        // handbrake; VCStopBtnUI has to be shown too.
        battle.VCStopBtnUI = panel.Control("Handbrake", Icons.Brake, Key.Space).OnPress(() => battle.VCStop(1)).Node.Hidden();
        battle.VCGUI = AddDashboard(panel);
    }

    private static DashGUIController AddDashboard(Node panel)
    {
        // Stands in the same corner as the vehicle ammunition panel of VehicleCommons, which is 60
        // high, so 66 places it above with a gap of 6. A change to that height must be followed
        // here.
        var dash = panel.Rect("Dashboard", Anchor.BottomRight, -Theme.Margin, Theme.Margin + 66, 240, 72);
        dash.Plate(Theme.Glass);

        var plan = dash.Rect("Plan", Anchor.Left, 8, 0, 60, 60);
        // The script is given the hull's node. The turret is a sibling of the same size, so
        // whatever turns the hull leaves the turret as it is.
        plan.Add(new TankRScript { TankR = plan.Centred("Hull", 60, 60).Picture(GunnerReticles.HullPlan, Theme.Dim).Node });
        plan.Centred("Turret", 60, 60).Picture(GunnerReticles.TurretPlan, Theme.Accent);

        dash.Rect("Speed unit", Anchor.TopRight, -12, -18, 42, 16).Text("km/h", Theme.Small, Anchor.Right);
        dash.Rect("Engine unit", Anchor.BottomRight, -12, 6, 30, 16).Text("rpm", Theme.Small, Anchor.Right);
        var gear = dash.Rect("Gear", Anchor.TopLeft, 82, -9, 26, 26);
        gear.Rim(Theme.Line);
        // Its left edge is 240 - 12 - 146 = 82, in line with the gear box.
        var gauge = dash.Rect("Engine", Anchor.BottomRight, -12, 25, 146, 5);
        gauge.Plate(Theme.Line, 0);
        return dash.Add(new DashGUIController
        {
            speedText = dash.Rect("Speed", Anchor.TopRight, -56, -7, 66, 28).Text("", Theme.Figure, Anchor.Right),
            gearText = gear.Text("", Theme.Heading),
            rpmText = dash.Rect("Revolutions", Anchor.BottomRight, -46, 6, 60, 16).Text("", Theme.Small, Anchor.Right),
            rpmGauge = gauge.Bar(Theme.Accent, fill: 0),
        });
    }

    private static void AddEmplacement(BattleHud hud)
    {
        var battle = hud.Battle;
        var panel = battle.StaticWpCtr = hud.Controls.Inset("Emplacement").Hidden();
        panel.Control("Fire", Icons.Fire, Key.MouseLeft).OnHold(battle.AStaticWPFire);
        panel.Control("Zoom", Icons.Zoom, Key.MouseRight).OnPress(battle.AStaticAim);
        panel.Control("Night vision", Icons.NightVision, Key.N).OnPress(battle.AStaticNv);
    }

    /// <param name="isOptic">Seen through a lens, which darkens the edges of the view.</param>
    private static Node Sight(BattleHud hud, Icon reticle, Color color, bool isOptic = true)
    {
        var sight = hud.Sights.Inset($"{reticle.Name} sight").Hidden();
        // The vignette is the sight node's own picture, and the reticle goes on a child, so the
        // two keep separate sizes: the full view and 440.
        if (isOptic) sight.Picture(DamagePanel.Vignette, Color.Hex(0x000000, 0.85f));
        // Reticles are drawn on a grid of 400, so 440 enlarges them 1.1 times, and grid point 200,
        // 200 stays in the middle of the sight.
        sight.Centred("Reticle", 440, 440).Picture(reticle, color);
        return sight;
    }
}

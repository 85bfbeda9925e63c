/*
 * Builds the on-screen controls and sights for flying, and connects them to the battle's
 * controller. Add makes one hidden panel, hands it to the controller as JetCtrUI and fills it
 * through AddFlying and AddViews. The controller also receives the nodes and icons that it has to
 * show, hide or change later. Once built, NoseMarker moves the gun sight by itself, while the
 * other controls act through callbacks.
 */
namespace Flagpoint.Content;

/// <summary>The controls and sights that jets and helicopters share.</summary>
public static class AircraftControls
{
    /// <summary>
    /// Codes that OnLeftAndRight takes, with 0 for a centred rudder; they must agree with the
    /// controller.
    /// </summary>
    private const int RudderLeft = 1, RudderRight = 2;

    private static Icon GunSight => field ??= new Icon("gun sight", 48, 48)
        .Stroke(Icon.Circle(24, 24, 13) + "M24 3V11M3 24H11M37 24H45", 1.5f).Fill(Icon.Circle(24, 24, 1.6f));

    private static Icon BombSight => field ??= new Icon("bomb sight", 200, 200)
        .Stroke("M100 10V88M100 112V190M10 100H88M112 100H190M94 40h12M94 70h12M94 130h12M94 160h12", 0.7f)
        .Stroke("M2 30V2H30M170 2H198V30M198 170V198H170M30 198H2V170" + Icon.Circle(100, 100, 5), 0.9f);

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var panel = battle.JetCtrUI = hud.Controls.Inset("Aircraft controls").Hidden();
        // OnHold calls back on press and on release, with whether the key is held; OnPress suits
        // actions that happen once.
        panel.Control("Fire", Icons.Fire, Key.MouseLeft).OnHold(battle.OnFireDown);
        panel.Control("Next weapon", Icons.NextWeapon, Key.R).OnPress(battle.OnChangeWeapon);
        panel.Control("Flares", Icons.Flares, Key.X).OnPress(battle.OnShowOrHideDecoy);
        AddFlying(panel, battle);
        AddViews(panel, battle);

        // The sights are children of the panel, so hiding the panel hides them too, whatever their
        // own state.
        var sights = panel.AddChild("Sights");
        battle.JetCrosshair = sights.Centred("Gun sight", 48, 48).Picture(GunSight, Theme.Phosphor).Shadowed().Node;
        battle.JetCrosshair.Add<NoseMarker>();
        battle.TDCtrUI = sights.Centred("Bomb sight", 440, 440).Hidden().Picture(BombSight, Theme.Phosphor).Shadowed().Node;
        battle.TDCtrUI.Rect("Title", Anchor.Top, 0, 22, 300, 18).Words("air_bomb_sight", Theme.Caption, color: Theme.Phosphor)
            .Shadowed();
    }

    /// <returns>The throttle.</returns>
    internal static Slider AddThrottleAndRudder(Node panel, kx_TouchHelper battle)
    {
        // The lever runs from 0 to 2, and its value goes to OnPowerSet as it changes.
        var throttle = panel.Lever("Throttle", "air_throttle", 0, 2, Key.Ctrl, Key.Shift);
        throttle.Changed = battle.OnPowerSet;
        throttle.Get<SliderKeys>()!.SweepSeconds = 1.5f;

        // Letting go of one pedal must not centre the rudder while the other is held.
        var left = panel.Control("Rudder left", Icons.TurnLeft, Key.Q);
        var right = panel.Control("Rudder right", Icons.TurnRight, Key.E);
        // The latest press wins, and a release falls back on the other pedal. Holding Q gives 1,
        // adding E gives 2, letting go of E gives 1 again, and letting go of Q gives 0. Both
        // controls must exist before either handler is set, since each asks the other.
        left.OnHold(isHeld => battle.OnLeftAndRight(isHeld ? RudderLeft : right.IsHeld ? RudderRight : 0));
        right.OnHold(isHeld => battle.OnLeftAndRight(isHeld ? RudderRight : left.IsHeld ? RudderLeft : 0));
        return throttle;
    }

    private static void AddFlying(Node panel, kx_TouchHelper battle)
    {
        battle.JSlider = AddThrottleAndRudder(panel, battle);
        var gear = panel.Control("Landing gear", Icons.Gear, Key.G).OnPress(battle.OnShowOrHideLandingGear);
        (battle.WheelSupportBtn, battle.landinggearIcon) = (gear.Node.Hidden(), gear.Face());
        // Like the gear button, this one starts hidden on its own account, so showing the panel
        // does not reveal it.
        battle.JetStopBtnUI = panel.Control("Wheel brake", Icons.Brake, Key.Space).OnHold(battle.JetStop).Node.Hidden();
    }

    private static void AddViews(Node panel, kx_TouchHelper battle)
    {
        panel.Control("Camera", Icons.Camera, Key.C).OnPress(battle.OnChangeCamera);
        battle.TDBtn = panel.Control("Top-down view", Icons.TopDown, Key.T).OnPress(battle.OnTD).Node.Hidden();
        panel.Control("Night vision", Icons.NightVision, Key.N).OnPress(battle.OnAirChangeNight);
        battle.semaphoreIcon = panel.Control("Lights", Icons.Lights, Key.L).OnPress(battle.OnShowOrHideSemaphore).Face();
    }

    /// <summary>Keeps the chase view's sight on the aircraft's line of fire, however the camera has been swung.</summary>
    private sealed class NoseMarker : Component
    {
        /// <summary>
        /// Far enough ahead that the camera's distance from the aircraft hardly shifts the sight.
        /// </summary>
        private const float RangeMetres = 500;

        protected override void OnLate()
        {
            // Without an aircraft or a camera the sight stays where it was.
            if (kx_TouchHelper.Instance?.dvDg?.Node is not { } aircraft || Camera.Main is not { } camera) return;
            var point = camera.ToScreen(aircraft.Position + aircraft.Forward * RangeMetres);
            // A point behind the camera would still give screen coordinates, so the sight is drawn
            // only for positive depth. The image is switched off rather than the node, which
            // leaves this component running to switch it on again.
            Get<Image>()?.Enabled = point.Z > 0;
            if (point.Z > 0) Node.ScreenPosition = point.XY();
        }
    }
}

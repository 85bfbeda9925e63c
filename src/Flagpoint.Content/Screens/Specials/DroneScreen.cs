/*
 * Lays out the drone's controls in three nested parts and stores the panels, sliders and texts in
 * the battle's helper, whose handlers the controls call. The outer panel starts hidden and holds
 * fire, weapon camera and flares, so these stay with both inner parts. Of those, the pilot's part
 * starts shown and the sensor's part hidden. A UavUIInit component finally receives the throttle,
 * the zoom and the sensor panel.
 */
namespace Flagpoint.Content;

/// <summary>The drone's panels: what is always there, the pilot's controls, and the weapon camera's picture.</summary>
public static class DroneScreen
{
    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var panel = battle.MQUI = hud.Controls.Inset("Drone").Hidden();
        panel.Control("Fire", Icons.Fire, Key.MouseLeft).OnHold(battle.OnFireDown);
        panel.Control("Weapon camera", Icons.Aim, Key.T).OnPress(battle.OnSetUAVWPCam);
        panel.Control("Flares", Icons.Flares, Key.X).OnPress(battle.OnShowOrHideDecoy);

        var throttle = AddPiloting(battle.MQDVUI = panel.Inset("Pilot"), battle);
        AddWeaponCamera(battle.MQWPUI = panel.Inset("Sensor").Hidden(), battle);
        // Comes last because MQX is set within AddWeaponCamera; read any earlier, it would not yet
        // be this panel's zoom lever.
        panel.Add(new UavUIInit { Pslider = throttle, Vslider = battle.MQX, wpUI = battle.MQWPUI });
    }

    /// <returns>The throttle.</returns>
    private static Slider AddPiloting(Node panel, kx_TouchHelper battle)
    {
        var throttle = AircraftControls.AddThrottleAndRudder(panel, battle);
        // The face is given a function and not the icon itself, so it can pick up a later change
        // of landinggearIcon. The lights below do the same with semaphoreIcon.
        panel.Control("Landing gear", Icons.Gear, Key.G).OnPress(battle.OnShowOrHideLandingGear).Face()
            .Echoes(() => battle.landinggearIcon);
        panel.Control("Wheel brake", Icons.Brake, Key.Space).OnHold(battle.JetStop);
        panel.Control("Camera", Icons.Camera, Key.C).OnPress(battle.OnChangeCamera);
        panel.Control("Night vision", Icons.NightVision, Key.N).OnPress(battle.OnAirChangeNight);
        panel.Control("Lights", Icons.Lights, Key.L).OnPress(battle.OnShowOrHideSemaphore).Face()
            .Echoes(() => battle.semaphoreIcon);
        return throttle;
    }

    private static void AddWeaponCamera(Node panel, kx_TouchHelper battle)
    {
        // The reticle, lock marker, brief display and elevation scale are children of the picture
        // and are placed relative to it; the lever and the buttons belong to the panel.
        var picture = panel.AddPicture("Picture", "MQ-9");
        var reticle = picture.AddReticle(SensorPicture.Drone);
        battle.MQTouchZone = picture.Centred("Touch zone", 560, 400).Get<UiRect>();
        battle.MQLKUI = picture.AddLockMarker();
        battle.NQHUDLib = AircraftHud.AddBrief(picture);
        AddElevation(picture.Centred("Elevation", 4, 180, x: -400), battle);

        // The zoom goes from 0 to 50 in whole numbers. The new value is dropped and OnSetMQX
        // called without it, so the handler has to get it elsewhere; MQX is therefore set before
        // Changed is attached.
        var zoom = battle.MQX = panel.Lever("Zoom", "sensor_zoom", 0, 50, Key.WheelDown, Key.WheelUp);
        (zoom.WholeNumbers, zoom.Changed, zoom.Get<SliderKeys>()!.Notches) = (true, _ => battle.OnSetMQX(), 5);
        battle.MQXText = zoom.Node.Rect("Value", Anchor.Bottom, 0, -26, 60, 18).Text("0 X", Theme.Strong).Shadowed();

        panel.AddMarkControl(reticle.Node, Key.MouseRight);
        // N and L are bound in the pilot's part too, to other handlers, so a change of keys must
        // be checked against both parts.
        panel.Control("Night image", Icons.NightVision, Key.N).OnPress(battle.OnSetUAVN);
        panel.Control("Thermal image", Icons.Flame, Key.L).OnPress(battle.OnSetUAVLN);
    }

    private static void AddElevation(Node scale, kx_TouchHelper battle)
    {
        scale.Plate(Theme.Text.Faded(0.4f), 0);
        scale.Rect("Title", Anchor.Top, 0, 24, 110, 14).Words("uav_elevation", Theme.Caption, color: Theme.Text).Shadowed();
        var pointer = scale.Centred("Pointer", 16, 3).Plate(Theme.Text, 0).Node;
        battle.MQRText = pointer.Centred("Degrees", 40, 18, x: 34).Text("", Theme.Strong, Anchor.Left).Shadowed();
        // This slider is a gauge: it is disabled as a control, and its knob, the pointer, marks a
        // value from -90 to 0. The degrees are a child of the pointer and travel with it.
        battle.MQRT = scale.Add(new Slider(-90, 0) { IsVertical = true, Knob = pointer.Get<UiRect>(), Enabled = false });
    }
}

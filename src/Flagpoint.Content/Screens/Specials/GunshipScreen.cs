/*
 * Builds the gunship's panel once, hidden, and stores the parts that change in fields of the
 * battle controller. Add makes the root, then the three sights, then the controls, which call back
 * into the controller, and last the readouts. The sights and the weapon highlights also start
 * hidden, so nothing here decides which weapon is current. The zoom lever is shared: its own
 * changes and the camera button both lead to ACView.
 */
namespace Flagpoint.Content;

/// <summary>The gunship's controls, readouts and sights.</summary>
public static class GunshipScreen
{
    /// <summary>The stretch of the zoom's values that changes the view.</summary>
    private const float WidestZoom = 200, ClosestZoom = 410;

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var panel = battle.AC130HUD = hud.Controls.Inset("Gunship").Hidden();

        battle.HUDUI = panel.Inset("Outside");
        (battle.HUDUI25, battle.HUDUI30, battle.HUDUI105) =
            (Sight("25 mm", SensorPicture.Rotary), Sight("30 mm", SensorPicture.Autocannon),
                Sight("105 mm", SensorPicture.Howitzer));
        AddControls(panel, battle);
        AddReadouts(panel.Rect("Readouts", Anchor.BottomRight, -Theme.Margin, Theme.Margin + 66, 240, 66), battle);

        // AddReticle returns the image inside the picture, so the step up to Parent makes the
        // field hold the whole sight. Showing that one node brings the reticle, title and
        // soldiers' marks with it.
        Node Sight(string calibre, Icon reticle) =>
            panel.AddPicture($"{calibre} sight", calibre).AddReticle(reticle).Node.Parent!.Hidden();
    }

    private static void AddControls(Node panel, kx_TouchHelper battle)
    {
        var zoom = panel.Lever("Zoom", "sensor_zoom", WidestZoom, ClosestZoom, Key.WheelDown, Key.WheelUp);
        zoom.Changed = battle.ACView;
        zoom.Get<SliderKeys>()!.Notches = 3;
        panel.Add(new Ac130UIInit { Vslider = zoom });

        // The rotary gun follows the button's phases, and the other two its being held.
        panel.Control("Fire", Icons.Fire, Key.MouseLeft).OnHold(battle.VCFire)
            .OnHold(isHeld => battle.ACFire(isHeld ? PressPhase.Pressed : PressPhase.Released));
        panel.Control("Camera", Icons.Camera, Key.C).OnPress(battle.ACCam).OnPress(() => battle.ACView(zoom));
        panel.Control("Next weapon", Icons.NextWeapon, Key.R).OnPress(battle.ACWP);
        // The mode steps round and wraps: if there were three modes, 2 would be followed by (2 +
        // 1) % 3 = 0. While acCtr is null the whole sum is null, and the plain image is asked for.
        panel.Control("Image mode", Icons.NightVision, Key.N)
            .OnPress(() => battle.ACCamPic((battle.acCtr?.ImageMode + 1) % AC130.ImageModes ?? AC130.PlainImage));
        panel.Control("Flares", Icons.Flares, Key.X).OnPress(battle.ACDf);
        panel.Control("Lights", Icons.Lights, Key.L).OnPress(battle.ACLight).Face().Echoes(() => battle.semaphoreIcon);
    }

    private static void AddReadouts(Node card, kx_TouchHelper battle)
    {
        card.Plate(Theme.Glass);
        battle.ACSpeedText = card.Rect("Speed", Anchor.TopLeft, 12, -8, 104, 18).Text("", Theme.Strong, Anchor.Left);
        battle.ACHvalText = card.Rect("Height", Anchor.TopRight, -12, -8, 104, 18).Text("", Theme.Strong, Anchor.Right);
        (battle.sel25, battle.sel30, battle.sel105) = (Gun("25 mm", -74), Gun("30 mm", 0), Gun("105 mm", 74));

        // Returns the highlight and not the cell, so hiding it leaves the calibre readable. Cells
        // 68 wide set 74 apart leave gaps of 6, and the outer ones end at 108 from the middle,
        // inside the card's 120.
        Node Gun(string calibre, float x)
        {
            var cell = card.Rect(calibre, Anchor.Bottom, x, 8, 68, 24);
            cell.Rim(Theme.Line);
            var selected = cell.Inset("Selected").Plate(Theme.Accent.Faded(0.3f)).Node.Rim(Theme.Accent).Node;
            cell.Inset("Calibre").Text(calibre, Theme.Small, color: Theme.Text);
            return selected.Hidden();
        }
    }
}

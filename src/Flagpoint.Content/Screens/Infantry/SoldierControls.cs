/*
 * Builds the controls for play on foot on the canvases of a BattleHud. Add puts helper components
 * on hud.Controls, makes the stick and a panel, both hidden, and hands the two to hud.Battle
 * before it fills the panel. A button then feeds an input action, calls a handler of hud.Battle,
 * or does both.
 */
namespace Flagpoint.Content;

/// <summary>The look pad, the stick, and the controls on foot.</summary>
public static class SoldierControls
{
    public static void Add(BattleHud hud)
    {
        hud.Controls.Add<kx_TouchPad>();
        // The argument is evaluated first, so the PointerTrap is on the node before the MouseZoom
        // that receives it.
        hud.Controls.Add(new MouseZoom(hud.Controls.Add<PointerTrap>()));
        hud.Controls.Add<ControlDock>();
        AddDockShade(hud.Sights);
        hud.Battle.FPSUINode = hud.Readouts.Inset("Infantry");

        var stick = AddStick(hud.Controls);
        var panel = hud.Controls.Inset("Soldier controls").Hidden();
        // StickKeys needs the panel, so it is added here and not in AddStick, which runs before
        // the panel exists.
        stick.Add(new StickKeys { OnFootPanel = panel });
        (hud.Battle.JoystickUI, hud.Battle.SoldierCtrUI) = (stick, panel);
        AddMoves(panel, hud.Battle);
        AddArms(panel, hud.Battle);
    }

    /// <summary>Keeps the row of keys legible over sand and runway paint.</summary>
    private static void AddDockShade(Node canvas)
    {
        var shade = canvas.Band("Dock shade", Anchor.Bottom, 0, 130).Shade(Theme.Ink.Faded(0.6f), Edge.Bottom).Node;
        canvas.Add(new DeviceLook { ForKeys = shade });
    }

    private static Node AddStick(Node canvas)
    {
        var zone = canvas.Rect("Joystick", Anchor.BottomLeft, 0, 0, 440, 400).Hidden();
        var container = zone.Rect("Container", Anchor.BottomLeft, 210, 190, 150, 150).Get<UiRect>()!;
        // Rect put the pivot at the bottom left. With the pivot in the middle, the offset 210, 190
        // places the centre, so the container spans 135 to 285 across and 115 to 265 up.
        container.Pivot = Anchor.Centre;

        var ring = container.Node.Inset("Ring").Picture(Icons.Dot, Theme.Glass.Faded(0.25f)).Node;
        ring.Rim(Theme.Text.Faded(0.45f), 1.5f, 75);
        var arrow = ring.Inset("Arrow").Hidden();
        arrow.Rect("Tip", Anchor.Top, 0, 52, 22, 22).Picture(Icons.ChevronUp, Theme.Accent);
        var halo = ring.Centred("Halo", 84, 84).Picture(Icons.Dot, Theme.Text.Faded(0.12f)).Get<UiRect>()!;
        var knob = ring.Centred("Knob", 58, 58).Picture(Icons.Dot, Theme.Text.Faded(0.65f)).Get<UiRect>()!;

        // The device switches the ring and not the zone, which also carries the StickKeys from
        // Add.
        zone.Add(new DeviceLook { ForFingers = ring });
        zone.Add<kx_TouchBloquer>();
        zone.Add(new JoystickTool
        {
            Container = container,
            background = container,
            handle = knob,
            Frame = arrow,
            datas = [new(halo, 0.6f)],
        });
        return zone;
    }

    private static void AddMoves(Node panel, kx_TouchHelper battle)
    {
        // Key.MouseLeft as first key makes this the primary control of the dock. OnDCDown gets
        // true on the press and false on the release, beside the action.
        panel.Control("Fire", Icons.Fire, Key.MouseLeft).Feeds(InputActions.Fire).OnHold(battle.OnDCDown);
        battle.SAimBtn = panel.Control("Aim", Icons.Aim, Key.MouseRight).Feeds(InputActions.Aim).Node;
        panel.Control("Reload", Icons.Reload, Key.R).Feeds(InputActions.Reload);
        panel.Control("Jump", Icons.Jump, Key.Space).Feeds(InputActions.Jump);
        panel.Control("Run", Icons.Run, new KeyChord(Key.Shift, with: Key.W)).Feeds(InputActions.Run);

        var crouch = panel.Control("Crouch", Icons.Crouch, Key.C, Key.Ctrl).Feeds(InputActions.Crouch).OnPress(battle.OnGetDown);
        battle.W1 = crouch.Face().Node;
        // Has the size and place of the crouch icon kept in W1, so that one can stand in for the
        // other.
        battle.W2 = crouch.Node.Centred("Crouched", 21, 21).Hidden().Picture(Icons.Stand, Theme.Accent).Shadowed().Node;

        // Both leans feed one action: -1 here, and the default of 1 for the right.
        panel.Control("Lean left", Icons.LeanLeft, Key.Q).Feeds(InputActions.Lean, -1);
        panel.Control("Lean right", Icons.LeanRight, Key.E).Feeds(InputActions.Lean);
    }

    private static void AddArms(Node panel, kx_TouchHelper battle)
    {
        panel.Control("Grenade", Icons.Grenade, Key.G).Feeds(InputActions.Grenade);
        panel.Control("Knife", Icons.Knife, Key.V).Feeds(InputActions.Melee);
        panel.Control("Night vision", Icons.NightVision, Key.N).OnPress(battle.OnChangeNight);
        panel.Control("Laser", Icons.Laser, Key.L).Feeds(InputActions.Laser);
        panel.Control("Inspect", Icons.Inspect, Key.I).Feeds(InputActions.Inspect);
        // Feeds cannot set PerformsOnly, so the ActionButton is added by hand.
        panel.Control("Holster", Icons.Holster, Key.H).Node.Add(new ActionButton(InputActions.Holster) { PerformsOnly = true });
    }
}

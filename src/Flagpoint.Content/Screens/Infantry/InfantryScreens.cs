/*
 * Prepares what a soldier's special weapons show and connects it to the battle. Add hands over the
 * soldier's HUD template, then builds the charge bar and two hidden sight panels. Both sights look
 * through the window from AddEyepiece and get their fire and exit controls from AddFireAndExit,
 * which call the battle methods passed in. Images, nodes and sounds that the battle needs later
 * are stored in its J and JDC fields, among others.
 */
namespace Flagpoint.Content;

/// <summary>The battle's panels that belong to the soldier's weapons: the charge bar and the two missile sights.</summary>
public static class InfantryScreens
{
    private static readonly Color Glow = Theme.Phosphor;
    /// <summary>
    /// Equals the grid of the stadia icon, so that its coordinates are window units. Change the two
    /// together.
    /// </summary>
    private static readonly Vector2 Window = new(860, 480);

    /// <summary>
    /// Four open corners, used in both sights: around the middle before a Javelin lock, and as the
    /// anti-air mark of a locked target.
    /// </summary>
    private static readonly Icon TrackGates =
        new Icon("track gates", 100, 100).Stroke("M2 24V2h22M76 2h22v22M98 76v22H76M24 98H2V76", 2.5f);

    /// <summary>
    /// The lines break off at 170 and resume at 230, exactly where the box of 60 stands, so its
    /// inside stays empty.
    /// </summary>
    private static readonly Icon LockCross = new Icon("lock cross", 400, 400)
        .Stroke("M0 200h170M230 200h170M200 0v170M200 230v170", 1.5f).Stroke(Icon.Box(170, 170, 60, 60), 3);

    /// <summary>
    /// Centred on 430, 240. The lines stay 120 away at the sides and 110 above and below, which
    /// leaves room for the lock gates, 55 to each side of the centre.
    /// </summary>
    private static readonly Icon Stadia = new Icon("stadia", 860, 480)
        .Stroke("M60 240h250M550 240h250M430 30v100M430 350v100", 2)
        .Stroke("M140 228v24M220 228v24M640 228v24M720 228v24M420 80h20M420 400h20", 2);

    private static readonly Icon RangeRing = new Icon("range ring", 300, 300)
        .Stroke(Icon.Circle(150, 150, 130), 2).Stroke("M150 0v40M150 260v40M0 150h40M260 150h40M142 150h16M150 142v16", 2);

    public static void Add(BattleHud hud)
    {
        hud.Battle.FPSUIOBJ = InfantryHud.Template;
        AddChargeBar(hud.Readouts);
        AddJavelinSight(hud.Battle, hud.Controls.Inset("Javelin Sight").Hidden());
        AddAntiAirSight(hud.Battle, hud.Controls.Inset("Anti-Air Sight").Hidden());
    }

    private static void AddChargeBar(Node parent)
    {
        var panel = parent.Centred("Charge", 160, 6, y: -96).Hidden();
        panel.Plate(Theme.Glass, 0);
        var bar = panel.Bar(Color.Hex(0x6FE3FF), fill: 0);
        panel.Rect("Title", Anchor.Bottom, 0, -20, 160, 14).Words("sight_charge", Theme.Caption, color: Theme.Text).Shadowed();
        // The full mark is the charge time converted to DCLib's units, so a new ChargeSeconds
        // needs no change here.
        var gauge = panel.Add(new Slider(0, WeaponSheets.ChargeSeconds * DCLib.UnitsPerSecond) { Bar = bar, Enabled = false });
        // DCLib sits on the parent, so hiding the panel does not hide the node on which it lives.
        parent.Add(new DCLib { DCUI = panel, dcAlider = gauge });
    }

    private static void AddJavelinSight(kx_TouchHelper battle, Node panel)
    {
        var window = AddEyepiece(panel);
        window.Picture(Stadia, Glow);
        window.Rect("Mode", Anchor.TopLeft, 24, -18, 200, 22).Words("sight_top_attack", Theme.Heading, Anchor.Left, Glow);
        window.Rect("Name", Anchor.TopRight, -24, -18, 200, 22).Text(WeaponNames.Javelin, Theme.Heading, Anchor.Right, Glow);
        AddInstruments(battle, window);

        var gates = window.Centred("No Lock", 110, 110);
        gates.Rect("Hint", Anchor.Bottom, 0, -34, 300, 16).Words("sight_lock_hint", Theme.Caption, color: Glow).Shadowed();
        (battle.JUI, battle.JnolockUI) = (panel, gates.Picture(TrackGates, Glow));
        battle.JlockUI = window.Centred("Lock", 400, 400).Picture(LockCross);
        // The sight starts unlocked: the cross is off while the gates are left on.
        battle.JlockUI.Enabled = false;
        battle.JlockEf = InfantrySounds.JavelinLock;

        panel.Control("Javelin Lock", Icons.Lock, Key.T).OnPress(battle.OnJLock);
        AddFireAndExit(panel, "Javelin", battle.JFire, battle.OnJExit);
        // While this sight is shown the soldier's ordinary fire control is hidden, and it returns
        // when the sight goes. It is found by the name Fire, and a missing panel or control is
        // skipped silently, so renaming it would leave both controls up.
        panel.Add(new Binding { Shown = isShown => battle.SoldierCtrUI?.Child("Fire")?.Show(!isShown) });
    }

    /// <summary>The elevation as a number and on a scale, a horizon line, and the clock.</summary>
    private static void AddInstruments(kx_TouchHelper battle, Node window)
    {
        const float SteepestPitch = 90;
        var scale = window.Rect("Elevation Scale", Anchor.BottomLeft, 24, 27, 120, 4);
        scale.Plate(Glow.Faded(0.25f), 0);
        // Half full is the level position on a scale from -90 to 90: (0 + 90) / 180 = 0.5. A pitch
        // of 45 would give 0.75. The fill and the slider's starting value of 0 must agree.
        var bar = scale.Bar(Glow, fill: 0.5f);
        var horizon = window.Centred("Horizon", 90, 1.5f);
        horizon.Plate(Glow.Faded(0.5f), 0);
        // The node it follows, tr, is not set here but by the binding below, and it is null while
        // there is no soldier or no CameraLook beneath him.
        var status = window.Add(new StatusInfo
        {
            InfoText = window.Rect("Elevation", Anchor.BottomLeft, 156, 18, 60, 22).Text("0", Theme.Heading, Anchor.Left, Glow),
            CurrrentTimeText =
                window.Rect("Clock", Anchor.BottomRight, -24, 18, 200, 22).Text("", Theme.Heading, Anchor.Right, Glow),
            rtr = scale.Add(new Slider(-SteepestPitch, SteepestPitch) { Bar = bar, Enabled = false, Value = 0 }),
            Hline = horizon,
        });

        // Every life brings a new soldier.
        window.Add(new Binding { Shown = _ => status.tr = battle.playerCtr?.Node.GetBelow<CameraLook>()?.Node });
    }

    private static void AddAntiAirSight(kx_TouchHelper battle, Node panel)
    {
        var window = AddEyepiece(panel);
        window.Rect("Name", Anchor.TopRight, -24, -18, 200, 22).Text(WeaponNames.AntiAir, Theme.Heading, Anchor.Right, Glow);
        window.Centred("Ring", 300, 300).Picture(RangeRing, Glow);
        // Lies 165 to 195 below the centre, between the ring's picture, which ends at 150, and the
        // window's edge at 240.
        battle.JDCLockText = window.Centred("State", 160, 30, y: -180).Text("", Theme.Title).Shadowed();

        battle.JDCCtrUI = panel;
        // Placed on the panel and not in the window, so its position is relative to the whole
        // panel; the lines drawn by the Polyline belong to the panel too.
        battle.LockImg = panel.Centred("Locked", 46, 46).Hidden().Picture(TrackGates, Color.Yellow).Node;
        battle.lineRenderer = panel.Add(new Polyline { Color = Color.Yellow.Faded(0.6f), Width = 1.5f });
        battle.JDCLock = InfantrySounds.SeekerTone;
        AddFireAndExit(panel, "Anti-Air", battle.JDCFire, battle.OnJDCExit);
    }

    /// <summary>A tinted window in a dark surround, behind the rest of the HUD.</summary>
    private static Node AddEyepiece(Node panel)
    {
        const float Surround = 700;
        var view = panel.AddChild("Eyepiece").AsCanvas(Depth.Sights);
        // The rim is 700 thick on a rectangle of 2260 by 1880, which leaves exactly 860 by 480
        // open. Its outer radius is the thickness plus 36, so that the inner corners match the
        // window's radius of 36.
        view.Centred("Surround", Window.X + 2 * Surround, Window.Y + 2 * Surround).Rim(Theme.Ink, Surround, Surround + 36);
        var window = view.Centred("Window", Window.X, Window.Y);
        window.Plate(Color.Hex(0x03200F, 0.42f), 36);
        window.Rim(Glow.Faded(0.5f), 1.5f, 36);
        return window;
    }

    /// <summary>
    /// The sight's name goes into the control names, which keeps the two sights' controls apart.
    /// Both controls feed an input action besides calling the method given.
    /// </summary>
    private static void AddFireAndExit(Node panel, string sight, Action fire, Action exit)
    {
        panel.Control($"{sight} Fire", Icons.Fire, Key.MouseLeft).Feeds(InputActions.Fire).OnPress(fire);

        // Its release ends the aim, as that of the hidden aim control would.
        panel.Control($"{sight} Exit", Icons.Leave, Key.MouseRight).Feeds(InputActions.Aim).OnPress(exit);
    }
}

/*
 * Assembles the cockpit's flight display and hands its labels, needles and scales to a
 * HudAdvancedScript, which drives them. Template builds the full display: a tinted glass, a panel
 * of instruments on it, and switches beside them. AddBrief builds a smaller one with three
 * readings for a sensor's picture. Both go through ReadKilometresAnHour and Boxed, so that speeds
 * and boxes agree. The script must exist before the Add methods run, because they fill in its
 * fields.
 */
using Flagpoint.Extras;

namespace Flagpoint.Content;

/// <summary>The head-up display of the cockpit view.</summary>
public static class AircraftHud
{
    /// <summary>Canvas units to a degree in the middle of a 60 degree view, so that the ladder lies on the world.</summary>
    private const float UnitsPerDegree = 10.9f;

    /// <summary>From the middle to the speed's box and to the altitude's.</summary>
    private const float SideX = 250;

    /// <summary>
    /// One colour for lines and text; Write and Draw both apply it.
    /// </summary>
    private static readonly Color Ink = Theme.Phosphor;
    private static readonly TextStyle Digits = new(20, IsBold: true), Note = new(13, IsBold: true);

    public static Template Template => field ??= new("Aircraft HUD", root =>
    {
        // The tint belongs to the glass and the instruments to a panel inside it, so that the
        // panel can be scaled while the tint still covers the view.
        var glass = root.AsCanvas(Depth.Sights).Inset("Glass");

        // The canopy's tint, without which green lines are lost against clouds and fields.
        glass.Plate(Color.Hex(0x04140C, 0.24f), 0);
        var panel = glass.Inset("Panel");
        // Made before the script, whose initialiser needs its label. It hangs from the root,
        // outside the glass that the script holds as hudPanel.
        var message = root.Centred("Message", 400, 18, y: 164);
        var hud = root.Add(new HudAdvancedScript
        {
            hudPanel = glass,
            consoleMsg = message.Add(new DisplayMsg { msgTxt = Write(message, "", Note) }),
        });

        ReadKilometresAnHour(hud);
        AddLadder(panel, hud);
        AddCompass(panel, hud);
        AddSpeeds(panel.Centred("Speeds", 100, 30, -SideX), hud);
        AddHeights(panel.Centred("Heights", 100, 30, SideX), hud);
        AddSlip(panel, hud);
        AddSwitches(root, panel, hud);
    });

    /// <summary>Heading, speed and height alone, over a sensor's picture.</summary>
    internal static HudAdvancedScript AddBrief(Node picture)
    {
        var panel = picture.Inset("Flight readings");
        var hud = picture.Add(new HudAdvancedScript { hudPanel = panel, activeMsg = "" });
        ReadKilometresAnHour(hud);
        // No lines follow below these boxes, so their ground needs just 4 units of room there
        // instead of 90.
        hud.headingTxt = Boxed(panel.Centred("Heading", 100, 30, y: 226), "HDG", roomBelow: 4);
        hud.speedTxt = Boxed(panel.Centred("Speed", 100, 30, -350, -200), "km/h", roomBelow: 4);
        hud.altitudeTxt = Boxed(panel.Centred("Height", 100, 30, 350, -200), "m", roomBelow: 4);
        return hud;
    }

    /// <summary>The speed reads ten times its value.</summary>
    private static void ReadKilometresAnHour(HudAdvancedScript hud) =>
        hud.speedAmplitude = Num.ToKilometresAnHour / 10 / hud.SettledSpeedGain;

    private static Label Write(Node node, string text, TextStyle style, Vector2? align = null) =>
        node.Text(text, style, align, Ink).Shadowed();

    private static Node Draw(Node parent, Icon icon, float x = 0, float y = 0) =>
        parent.Centred(icon.Name, icon.Size.X, icon.Size.Y, x, y).Picture(icon, Ink).Shadowed().Node;

    /// <summary>A small reading with its symbol, so many lines above or below a box.</summary>
    private static Label Line(Node box, string symbol, float lines)
    {
        // Lines are 18 apart, with 10 more to clear the box. Line -1 lies at -28 and line -4 at
        // -82; 0 would land on the box itself.
        var line = box.Centred(symbol, 92, 16, y: lines * 18 + Num.Sign(lines) * 10);
        Write(line, symbol, Note, Anchor.Left);
        return Write(line.Inset("Value"), "", Note, Anchor.Right);
    }

    /// <summary>
    /// The ground reaches 22 above the box to take in the unit, and by default 90 below it. That
    /// covers four lines, the last of which ends 75 below the box's edge, and the power gauge under
    /// them.
    /// </summary>
    private static Label Boxed(Node box, string unit, float roomBelow = 90)
    {
        box.Inset("Ground", -4, -4, -22, -roomBelow).Plate(Theme.Ink.Faded(0.3f));
        box.Inset("Frame").Rim(Ink, 1.5f, 0);
        Write(box.Rect("Unit", Anchor.Top, 0, 18, 92, 16), unit, Note, Anchor.Right);
        return Write(box.Inset("Value", 6, 8), "", Digits, Anchor.Right);
    }

    /// <summary>
    /// Roll and pitch act on the same node, so the rungs turn and slide as one. The rung for 10
    /// degrees lies at 109, and a pitch of 10 times -10.9 shifts the ladder by -109, which brings
    /// that rung to the middle.
    /// </summary>
    private static void AddLadder(Node panel, HudAdvancedScript hud)
    {
        var window = panel.Centred("Ladder window", 380, 380);
        // Clipping leaves 190 units either way, about 17 degrees; without it the rungs would run
        // out to 981.
        window.Get<UiRect>()!.Clips = true;
        var ladder = hud.horizonRoll = hud.horizonPitch = window.Centred("Ladder", 0, 0);
        (hud.rollAmplitude, hud.pitchAmplitude, hud.pitchFilterFactor, hud.rollFilterFactor) = (-1, -UnitsPerDegree, 0.6f, 0.6f);
        Draw(ladder, HudIcons.Horizon);
        for (var degrees = -90; degrees <= 90; degrees += 10)
        {
            // The horizon already stands for 0.
            if (degrees == 0) continue;
            var rung = Draw(ladder, degrees > 0 ? HudIcons.ClimbRung : HudIcons.DiveRung, y: degrees * UnitsPerDegree);
            // A rung ends 86 from its middle and a number starts at 89, so they do not touch.
            foreach (var x in new[] { -104, 104 }) Write(rung.Centred("Degrees", 30, 14, x), $"{degrees}", Note);
        }

        Draw(panel, HudIcons.GunCross);
        // Placed in the window and not on the ladder, so it is clipped but does not roll with the
        // rungs.
        hud.glidePath = Draw(window, HudIcons.FlightPath);
    }

    private static void AddCompass(Node panel, HudAdvancedScript hud)
    {
        // A quarter of the tape is 270 units, or 90 degrees of heading.
        const float ShownShare = 0.25f;
        var tape = panel.Centred("Heading tape", HudIcons.Tape.Size.X * ShownShare, HudIcons.Tape.Size.Y, y: 212);
        // The window starts an eighth of the tape before its left end and spans a quarter, which
        // puts north in the middle at first.
        var strip = tape.Add(new Image(HudIcons.Tape) { Color = Ink, Stretches = true, Window = (-ShownShare / 2, ShownShare) });
        hud.compassBar = tape.Add(new CompassBar { rawImg = strip });
        hud.headingTxt = Write(panel.Centred("Heading", 60, 22, y: 238), "", Digits);
        Draw(panel, HudIcons.Caret, y: 193);
        hud.compassHSI = Draw(panel, HudIcons.Rose, SideX, 130);
        // A child of the panel and not of the rose, so it stays still when the rose turns.
        Draw(panel, HudIcons.Caret, SideX, 130);
    }

    private static void AddSpeeds(Node box, HudAdvancedScript hud)
    {
        hud.speedTxt = Boxed(box, "km/h");
        (hud.maxGForceTxt, hud.gForceTxt, hud.alphaTxt) = (Line(box, "M", -1), Line(box, "G", -2), Line(box, "α", -3));
        // The scales stand 68 from the middle, beyond the box's edge at 50: this one to the left,
        // the one for vertical speed to the right.
        hud.alphaArrow = Scale(box, x: -68, reach: 25, isUpright: true);

        var dial = Draw(box, HudIcons.Dial, y: 130);
        hud.alphaNeedle = dial.Add(new NeedleIndicator
        {
            needle = Draw(dial, HudIcons.Needle),
            minValue = -25,
            maxValue = 25,
            factor = -1,
        });

        var power = Line(box, "THR", -4);
        var gauge = box.Centred("Power", 92, 4, y: -97);
        gauge.Plate(Ink.Faded(0.25f), 0);
        // The slider is disabled: it serves as a gauge from 0 to 100, which the indicator below
        // fills.
        var level = gauge.Add(new Slider(0, 100) { Bar = gauge.Bar(Ink, fill: 0), Enabled = false });
        gauge.Add(new PowerArrowIndicator { valueTxt = power, valueImage = level });
    }

    private static void AddHeights(Node box, HudAdvancedScript hud)
    {
        hud.altitudeTxt = Boxed(box, "m");
        (hud.verticalSpeedTxt, hud.horizontalSpeedTxt) = (Line(box, "V/S", -1), Line(box, "H/S", -2));
        (hud.horizonPitchTxt, hud.horizonRollTxt) = (Line(box, "PIT", -3), Line(box, "BNK", -4));
        hud.vvArrow = Scale(box, x: 68, reach: 50, isUpright: true);
    }

    private static void AddSlip(Node panel, HudAdvancedScript hud)
    {
        var slip = panel.Centred("Slip", 100, 30, y: -142);
        hud.betaArrow = Scale(slip, x: 0, reach: 10, isUpright: false);
        hud.betaTxt = Write(slip.Centred("Degrees", 40, 16, x: 104), "", Note);
    }

    /// <summary>A ruler with a caret that slides to plus or minus <paramref name="reach"/>.</summary>
    private static ArrowIndicator Scale(Node parent, float x, float reach, bool isUpright)
    {
        // The caret is a child of the ruler, so rolling the ruler by 90 degrees turns its sideways
        // travel into up and down. The ends are half the ruler's width: with a reach of 25, a
        // value of 25 puts the caret at 80.
        var ruler = Draw(parent, HudIcons.Ruler, x);
        var end = HudIcons.Ruler.Size.X / 2;
        if (isUpright) ruler.Roll = 90;
        return ruler.Add(new ArrowIndicator
        {
            arrow = Draw(ruler, HudIcons.Caret, y: -7),
            minValue = -reach,
            maxValue = reach,
            minX = -end,
            maxX = end,
        });
    }

    private static void AddSwitches(Node root, Node panel, HudAdvancedScript hud)
    {
        root.Add(Speaker.Flat(0.5f));
        root.Add(new SndPlayer { sounds = [UiSounds.Click, UiSounds.Click] });

        // The switches have a canvas of their own under the root, so they stay within reach when
        // the glass is hidden, and keep their size when the panel is scaled.
        var button = root.AddChild("Controls").AsCanvas(Depth.Controls)
            .Rect("HUD switch", Anchor.TopLeft, 120, -Theme.Margin, 74, 36);
        button.Plate(Theme.Glass);
        Write(button.Inset("Title", 10), "HUD", Note, Anchor.Left);
        button.KeyCap(Key.H, Anchor.Right, -8, 0);
        button.Pressable(new KeyBinding(Key.H), Theme.Rounding).OnPress(hud.toogleHud);

        // From a scale of 1 there are three steps down and two up.
        var size = root.Add(new ScaleTransform
        {
            rectTransform = panel,
            scaleStep = 0.125f,
            scaleMin = 0.625f,
            scaleMax = 1.25f,
        });
        AddSizeButton(button, "Smaller HUD", 40, Key.Minus, () => size.scaleOut());
        AddSizeButton(button, "Larger HUD", 80, Key.Plus, () => size.scaleIn());
    }

    private static void AddSizeButton(Node beside, string name, float x, Key key, Action resize)
    {
        var button = beside.Rect(name, Anchor.Right, x, 0, 36, 36);
        button.Plate(Theme.Glass);
        // The sign follows the key: a key other than Plus shows a minus.
        Write(button.Inset("Sign"), key == Key.Plus ? "+" : "-", Digits);
        button.Pressable(new KeyBinding(key), Theme.Rounding).OnPress(resize);
    }
}

/*
 * Builds the health bar and the signs of damage on the battle's screen and hands the parts to the
 * battle object, whose rules drive them later. Add runs once for a screen and hangs the red
 * vignette, the hit arc and the vehicle cross on the sights and readouts. AddHealth then builds
 * the bar, and its refresh reads the bar's fill to set the number, the colours and the alarm, so
 * the rules need only write the fill.
 */
using Flagpoint.Extras;

namespace Flagpoint.Content;

/// <summary>The health bar, and what tells the player of hits given and taken.</summary>
public static class DamagePanel
{
    /// <summary>
    /// A share of the full bar. At exactly 0.3 the alarm shows and the colours already turn red.
    /// </summary>
    private const float LowHealth = 0.3f;

    public static readonly Icon Vignette = new Icon("vignette", 160, 90)
        .Fill(Icon.Box(0, 0, 160, 90)).Erase("M-4 45a84 50 0 1 0 168 0a84 50 0 1 0-168 0Z", blur: 9);

    private static readonly Icon HitArc = new Icon("hit direction", 100, 100)
        .Fill("M33 9.5A44 44 0 0 1 46 6L50 .5L54 6A44 44 0 0 1 67 9.5A90 90 0 0 0 33 9.5Z");

    private static readonly Icon HitCross = new Icon("vehicle hit").Stroke("M2 2l6 6M22 2l-6 6M2 22l6-6M22 22l-6-6", 1.6f);

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var overlay = hud.Sights.Inset("Damage");
        overlay.Add(new Image(Vignette) { Color = Color.Hex(0x9A0806, 0.75f), Stretches = true });
        // The fade starts at zero, so the vignette stays unseen until the rules raise it.
        battle.DgUI = overlay.Add(new Fade { Alpha = 0 });
        battle.DamageDir = hud.Readouts.Centred("Hit direction", 320, 320).Picture(HitArc, Color.Clear);
        battle.VCHitedUI = hud.Readouts.Centred("Vehicle hit", 36, 36).Hidden().Picture(HitCross, Theme.Accent).Node;
        AddHealth(hud.Readouts.Rect("Health", Anchor.BottomLeft, Theme.Margin, Theme.Margin, 250, 40), battle);
    }

    private static void AddHealth(Node panel, kx_TouchHelper battle)
    {
        panel.Plate(Theme.Glass);
        (battle.PIcon, battle.PTankIcon, battle.PJetIcon) = (Icons.Soldier, Icons.Tank, Icons.Jet);
        battle.HPBarIcon = panel.Rect("Unit", Anchor.Left, 9, 0, 24, 24).Picture(Icons.Soldier);

        var track = panel.Inset("Track", 42, 52, 15, 15);
        track.Plate(Theme.Line, 0);
        battle.HPBarBG = track.Bar(Theme.Accent);
        var bar = battle.HPBar = track.Bar(Theme.Text);
        var percent = panel.Rect("Percent", Anchor.Right, -8, 0, 40, 24)
            .Text("", Theme.Heading with { Tracking = 0 }, Anchor.Right);
        var alarm = panel.Inset("Alarm").Hidden().Rim(Theme.Danger, 2).Node;
        alarm.Add(new FlashImg { normalColor = Theme.Danger.Faded(0), flashColor = Theme.Danger });
        panel.Refreshes(() =>
        {
            // An empty bar raises no alarm, so the rim stops flashing once health is gone.
            alarm.Show(bar.Fill is > 0 and <= LowHealth);
            // Rounds up, so a sliver of health does not read as 0: a fill of 0.004 gives 0.399 and
            // shows 1. The small subtraction absorbs float error, as 42.0001 would otherwise show
            // 43.
            percent.SetNumber((int)MathF.Ceiling(bar.Fill * 100 - 0.001f));
            percent.Color = bar.Color = bar.Fill > LowHealth ? Theme.Text : Theme.Danger;
        });
    }
}

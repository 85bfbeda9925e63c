/*
 * Builds the notices that lie across the view and gives the battle the nodes and texts it fills:
 * the message card, the boundary's countdown and the end banner. These are shown by the rules,
 * while the death ribbon decides for itself by watching the battle on each refresh. Ribbon gives
 * the countdown, the end and the death their common shape.
 */
using Flagpoint.Extras;

namespace Flagpoint.Content;

/// <summary>What is written across the view: a message, the boundary's countdown, a death, the end.</summary>
public static class NoticePanels
{
    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        var message = battle.MsgUI = hud.Notices.Rect("Message", Anchor.Top, 0, -96, 520, 44).Hidden().Enters(y: 8).Card();
        message.Column("Edge", Anchor.Left, 0, 4).Plate(Theme.Accent, 0);
        battle.MsgText = message.Inset("Text", 16, 16).Text("", Theme.Body);
        // A press anywhere dismisses the message, not only one on the card.
        message.Refreshes(() =>
        {
            if (App.Current.Input.WasPointerPressed) battle.DismissMessage();
        });

        battle.WallInfoUI = hud.Readouts.Ribbon("Boundary", 130, 112, Color.Hex(0x7A0E08, 0.7f));
        battle.WallInfoUI.Centred("Title", 800, 36, y: 28).Words("hud_boundary", Theme.Title);
        battle.WallInfoText = battle.WallInfoUI.Centred("Seconds", 200, 50, y: -20).Text("", Theme.Display with { Size = 46 });
        foreach (var x in new[] { -70, 70 })
        {
            battle.WallInfoUI.Centred("Warning", 32, 32, x, -20).Picture(Icons.Warning).Node
                .Add(new FlashImg { normalColor = Theme.Accent.Faded(0.2f), flashColor = Theme.Accent });
        }

        battle.GameEndUI = hud.Notices.Ribbon("End banner", 90, 120, Theme.Panel);
        battle.EndBattleText = battle.GameEndUI.Centred("Title", 900, 64)
            .Words("end_title", Theme.Display, color: Theme.Accent).Node;
        AddDeath(hud);
    }

    /// <summary>The rules show the death panel for a wrecked vehicle; the soldier's own death is watched for here.</summary>
    private static void AddDeath(BattleHud hud)
    {
        var battle = hud.Battle;
        // An empty node that serves as a flag: the rules show or hide it, and the refresh below
        // reads it.
        var wrecked = battle.MyDie = hud.Readouts.AddChild("Wrecked").Hidden();
        var ribbon = hud.Readouts.Ribbon("Death", 130, 112, Color.Hex(0x4A0906, 0.8f));
        ribbon.Centred("Skull", 26, 26, y: 34).Picture(Icons.Skull);
        ribbon.Centred("Title", 800, 34).Words("hud_dead", Theme.Title);
        var killer = ribbon.Centred("Killer", 600, 22, y: -34).Text("", Theme.Body);
        // The killer's name is set as the ribbon's visibility changes, so PlayersDeath must be
        // filled in by then.
        ribbon.Add(new Binding { Shown = _ => killer.Text = KillerOf(battle.PlayersDeath) });
        // Hung on the readouts, since the ribbon starts hidden and must be woken from outside.
        hud.Readouts.Refreshes(() =>
        {
            // Either cause is enough. Without a player the second comparison is false, not an
            // error.
            var isDead = wrecked.IsShown || battle.playerCtr?.Node.IsDead() == true;
            // Gives way to the end of the battle and to the boundary's countdown, which has the
            // same place and height and would lie on top of it.
            ribbon.Show(isDead && !battle.GameIsEnd && battle.WallInfoUI is not { IsShown: true });
        });
    }

    /// <summary>
    /// The translated text takes the killer as {0}, in his side's colour and bold, and the weapon
    /// as {1}. With no death on record the line is empty.
    /// </summary>
    private static string KillerOf(MsgToolData? death) => death is null ? ""
        : string.Format(
            kx_Localization.Text("hud_killer"), $"<b><color=#{death.scolor.HexRgb}>{death.sname}</color></b>", death.wp);

    /// <summary>A hidden band across the screen that fades out to both sides.</summary>
    private static Node Ribbon(this Node canvas, string name, float y, float height, Color color)
    {
        // The middle is 480 wide, and the shaded ends of 340 sit just outside it, so the whole
        // spans 1160. All of it starts hidden.
        var ribbon = canvas.Centred(name, 480, height, y: y).Hidden().Enters();
        ribbon.Plate(color, 0);
        ribbon.Column("Left", Anchor.Left, -340, 340).Shade(color, Edge.Right);
        ribbon.Column("Right", Anchor.Right, 340, 340).Shade(color, Edge.Left);
        return ribbon;
    }
}

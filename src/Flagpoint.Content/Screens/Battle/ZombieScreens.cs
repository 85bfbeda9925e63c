/*
 * Builds the wave panels under the node of the ZbMod and stores their changing parts in its
 * fields. Countdown and counter share one canvas and the same place at the top, and both start
 * hidden. Intro and end are dialogs that take their top from Headed and their button place from
 * Footer. The intro's button calls GoStart and then Init on the waves; the end's button calls
 * GoToMain on the battle.
 */
namespace Flagpoint.Content;

/// <summary>The panels of the zombie waves: intro, countdown, wave counter and end.</summary>
public static class ZombieScreens
{
    /// <summary>
    /// Each key serves twice, as the name of the tip's node and as the key of its words. Three
    /// bands of 30 fit the tips' height of 110; a fourth would need at least 120.
    /// </summary>
    private static (Icon Icon, string Key)[] Tips =>
        [(Icons.Headshot, "zb_tip_head"), (Icons.Plus, "zb_tip_health"), (Icons.Dog, "zb_tip_dog")];

    public static void Add(ZbMod waves, kx_TouchHelper battle)
    {
        var hud = waves.Node.AddChild("Wave HUD").AsCanvas(Depth.Hud);
        AddCountdown(hud, waves);
        AddCounter(hud, waves);
        AddIntro(waves, battle);
        AddEnd(waves, battle);
    }

    private static void AddCountdown(Node hud, ZbMod waves)
    {
        var panel = waves.WtUI = hud.Rect("Countdown", Anchor.Top, 0, -Theme.Margin, 180, 92).Hidden().Enters(y: 10);
        panel.Plate(Theme.Glass);
        panel.Band("Caption", Anchor.Top, -8, 18).Words("zb_next", Theme.Caption, color: Theme.Text);
        var number = panel.Inset("Number", top: 24);
        waves.EfTime = number.Text("", new(50, IsBold: true), color: Theme.Accent);
        // The fade goes on the number's own node, so it leaves the caption and the plate alone.
        waves.EFiMG = number.Add<Fade>();
    }

    private static void AddCounter(Node hud, ZbMod waves)
    {
        var panel = waves.WarUI = hud.Rect("Wave", Anchor.Top, 0, -Theme.Margin, 240, 44).Hidden().Enters(y: 10);
        panel.Plate(Theme.Glass);
        waves.NowBc = panel.Inset("Caption", 16, 100).Text("", Theme.Heading, Anchor.Left);
        panel.Rect("Skull", Anchor.Right, -68, 0, 24, 24).Picture(Icons.Skull, Theme.Danger);
        waves.NowTotal = panel.Rect("Left", Anchor.Right, -12, 0, 52, 32).Text("", Theme.Figure);
    }

    private static void AddIntro(ZbMod waves, kx_TouchHelper battle)
    {
        waves.InitUI = waves.Node.Dialog("Zombie intro", Depth.Panels, dimming: 0.45f);
        var card = Headed(waves.InitUI, "zb_title", 400, Theme.Accent);
        card.Band("Story", Anchor.Top, -128, 50, inset: 40).Words("zb_intro", Theme.Body).Wrapped();

        var tips = card.Band("Tips", Anchor.Top, -196, 110, inset: 70).FlowsDown(6);
        foreach (var (icon, key) in Tips)
        {
            var tip = tips.Band(key, Anchor.Top, 0, 30);
            tip.Rect("Icon", Anchor.Left, 0, 0, 22, 22).Picture(icon, Theme.Accent);
            tip.Inset("Text", left: 36).Words(key, Theme.Body, Anchor.Left, Theme.Dim);
        }

        var start = Footer(card, "Start waves");
        // The component watches the button from the footer node and holds a reference to it, so
        // the start stays barred without any call from the spawn selection.
        start.Add(new NeedsSpawnPoint(start.MainButton("zb_start", Start), battle));

        void Start()
        {
            waves.GoStart();
            waves.Init();
        }
    }

    private static void AddEnd(ZbMod waves, kx_TouchHelper battle)
    {
        waves.EndUI = waves.Node.Dialog("Zombie end", Depth.Dialogs, dimming: 0.9f);
        var card = Headed(waves.EndUI, "zb_over", 320, Theme.Danger);
        waves.EndUIBcText = card.Band("Wave reached", Anchor.Top, -138, 34).Text("", Theme.Figure);
        waves.EndUIZbText = card.Band("Zombies killed", Anchor.Top, -180, 34).Text("", Theme.Figure);
        Footer(card, "Zombie menu").MainButton("zb_menu", battle.GoToMain);
    }

    /// <summary>
    /// Gives both dialogs the same top: the skull from 24 to 72 and the title from 78 to 118 below
    /// the card's edge. Whatever a caller adds must start lower than 118, as the story does at 128
    /// and the wave count at 138.
    /// </summary>
    private static Node Headed(Node dialog, string titleKey, float height, Color color)
    {
        var card = dialog.Centred("Card", 560, height).Card();
        card.Rect("Skull", Anchor.Top, 0, -24, 48, 48).Picture(Icons.Skull, color);
        card.Band("Title", Anchor.Top, -78, 40).Words(titleKey, Theme.Title, color: color);
        return card;
    }

    /// <summary>
    /// Takes 26 to 74 above the card's bottom. In the intro card of 400 it therefore begins at 326,
    /// below the tips, which end at 196 + 110 = 306.
    /// </summary>
    private static Node Footer(Node card, string name) => card.Rect(name, Anchor.Bottom, 0, 26, 260, 48);

    /// <summary>Keeps a button switched off until a spawn point is selected.</summary>
    private sealed class NeedsSpawnPoint(Button button, kx_TouchHelper battle) : Component
    {
        /// <summary>
        /// Checked every frame and in both directions, so the button goes off again if the
        /// selection is cleared.
        /// </summary>
        protected override void OnFrame() => button.Interactable = battle.SelItem is not null;
    }
}

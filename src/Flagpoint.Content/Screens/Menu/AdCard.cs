/*
 * Builds a template whose root node carries one stage, the card that stage drives, and two
 * interstitial managers made over that same stage. The card is built first: while it is laid out,
 * the stage is handed its dialog and the two texts, tip and sponsor, which start empty. The ids in
 * the accounts then go to the managers unchanged.
 */
namespace Flagpoint.Content;

/// <summary>The object that carries both ad managers, and the card on which their interstitials show.</summary>
public static class AdCard
{
    private static readonly string[] Tips = ["tip_vehicles", "tip_flares", "tip_ammo", "tip_night", "tip_armour"];

    public static Template Tool(AdAccounts accounts) => new("Ad tool", root =>
    {
        var stage = root.Add(new AdStage { Tips = Tips });
        AddCard(root, stage);
        // Both managers wrap the one stage, so whatever either of them puts on goes through the
        // same card.
        root.Add(new PelmarAdManager(new(stage)) { AppId = accounts.PelmarApp, IntersititialAdId = accounts.PelmarUnit });
        root.Add(new ZorvikAdManager(new(stage))
        {
            _androidGameId = accounts.ZorvikGame,
            _iOSGameId = accounts.ZorvikGame,
            InterstitialAdId = accounts.ZorvikPlacement,
            _testMode = false,
        });
    });

    private static void AddCard(Node root, AdStage stage)
    {
        var screen = stage.Card = root.Dialog("Ad card", Depth.Ads, dimming: 0.97f);
        screen.Add(new KeyBinding { AnswersAnyKey = true });
        // The button sits on the dialog's own node and not on the sheet, so the press area belongs
        // to the whole dialog. Pressing it runs the stage's Close.
        screen.Add(new Button { Pressed = stage.Close });

        var sheet = screen.Sheet();
        sheet.Centred("Emblem", 84, 84, y: 170).Picture(Icons.Flag, Theme.Accent);
        sheet.Centred("Title", 600, 36, y: 92).Words("ad_title", Theme.Title, color: Theme.Accent);
        stage.Tip = sheet.Centred("Tip", 820, 110, y: 0).Text("", Theme.Body with { Size = 28 }).Wrapped();
        sheet.Centred("Line", 120, 1, y: -84).Plate(Theme.Line, 0);
        sheet.Centred("Presented", 400, 16, y: -112).Words("ad_sponsor", Theme.Caption);
        stage.Sponsor = sheet.Centred("Sponsor", 400, 24, y: -138).Text("", Theme.Heading);
        sheet.Rect("Hint", Anchor.Bottom, 0, 48, 700, 20).Words("ad_close", Theme.Small);
    }
}

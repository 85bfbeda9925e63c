namespace Flagpoint.Content;

/// <summary>Shown from the start button until the battle takes over.</summary>
public static class LoadingScreen
{
    private const float Width = 880, Height = Width * 9 / 16, SweepWidth = 240, SweepSpeed = 700;

    public static Node Add(Node canvas, MainMenu menu)
    {
        var screen = canvas.Dialog("Loading panel", Depth.Dialogs, dimming: 1);

        // With nothing of it to be seen, the backdrop should leave the processor to the load.
        screen.Add(new Binding { Shown = isShown => Camera.Main?.Sees = isShown ? default : LayerSet.All });

        var card = screen.Centred("Card", Width, Height, y: 36);
        var picture = card.Picture(null, Color.White);
        card.Band("Shade", Anchor.Bottom, 0, 220).Shade(Theme.Ink, Edge.Bottom);
        var name = card.Band("Name", Anchor.Bottom, 44, 56, 24).Text("", Theme.Display with { Size = 44 }, Anchor.Left);
        var terms = card.Band("Terms", Anchor.Bottom, 18, 20, 24).Text("", Theme.Body, Anchor.Left, Theme.Dim);
        screen.Add(new Binding
        {
            Shown = _ =>
            {
                var map = MapCard.All[menu.NowMap - 1];
                (picture.Icon, name.Text) = (map.Picture, kx_Localization.Text(map.NameKey).ToUpperInvariant());
                terms.Text = SummaryPanel.TermsOf(map);
            },
        });

        var track = card.Band("Track", Anchor.Bottom, -14, 4).Plate(Theme.Line, 0).Get<UiRect>()!;
        track.Clips = true;
        var sweep = track.Node.Column("Sweep", Anchor.Left, 0, SweepWidth).Shade(Theme.Accent, Edge.Right).Get<UiRect>()!;
        screen.Refreshes(() => sweep.Offset = new(App.Current.Time.Now * SweepSpeed % (Width + SweepWidth) - SweepWidth, 0));
        menu.LoadingText = card.Band("State", Anchor.Bottom, -56, 24).Text("", Theme.Heading);
        return screen;
    }
}

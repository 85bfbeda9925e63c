/*
 * Lays out the full-screen picture, the map's texts and a moving stripe that are shown while a
 * battle loads. The layout is built once, with empty texts and no picture; a binding fills them
 * from the map that the menu has chosen at the time. Two refresh callbacks keep the picture
 * covering the window and the stripe running. The state text at the bottom right is handed to the
 * menu through LoadingText.
 */
namespace Flagpoint.Content;

/// <summary>Shown from the start button until the battle takes over: the map's picture, from edge to edge.</summary>
public static class LoadingScreen
{
    private const float Inset = 64, SweepWidth = 320, SweepSpeed = 900;

    public static Node Add(Node canvas, MainMenu menu)
    {
        var screen = canvas.Dialog("Loading panel", Depth.Dialogs, dimming: 1);

        // With nothing of it to be seen, the backdrop should leave the processor to the load.
        screen.Add(new Binding { Shown = isShown => Camera.Main?.Sees = isShown ? default : LayerSet.All });

        var picture = screen.Centred("Picture", Canvas.Reference.X, Canvas.Reference.Y).Picture(null, Color.White);
        screen.Refreshes(() => picture.Node.LocalScale = new(ScaleToCover(App.Current.ScreenSize)));
        screen.Band("Shade", Anchor.Bottom, 200, 200).Shade(Theme.Ink.Faded(0.85f), Edge.Bottom);
        screen.Band("Foot", Anchor.Bottom, 0, 200).Plate(Theme.Ink.Faded(0.85f), 0);

        var mode = Line("Mode", 196, 22).Text("", Theme.Heading, Anchor.Left, Theme.Accent);
        var name = Line("Name", 128, 66).Text("", Theme.Display with { Size = 54 }, Anchor.Left);
        var about = Line("About", 98, 24).Text("", Theme.Body, Anchor.Left);
        var terms = Line("Terms", 32, 24).Text("", Theme.Body, Anchor.Left, Theme.Dim);
        // The map is looked up inside the callback, not while the screen is built, because NowMap
        // can change between the two.
        screen.Add(new Binding
        {
            Shown = _ =>
            {
                var map = MapCatalog.Numbered(menu.NowMap);
                (picture.Icon, name.Text) = (map.Picture, kx_Localization.Text(map.NameKey).ToUpperInvariant());
                mode.Text = kx_Localization.Text(map.ModeKey).ToUpperInvariant();
                about.Text = kx_Localization.Text(map.AboutKey);
                terms.Text = SummaryPanel.TermsOf(map);
            },
        });

        AddSweep(Line("Track", 70, 4));
        menu.LoadingText = screen.Rect("State", Anchor.BottomRight, -Inset, 32, 420, 24).Text("", Theme.Heading, Anchor.Right);
        return screen;

        Node Line(string what, float y, float height) => screen.Band(what, Anchor.Bottom, y, height, Inset);
    }

    /// <summary>
    /// Divides the larger window-to-reference ratio by the smaller, so the result is not below 1.
    /// Ratios of 1.5 and 1.2 give 1.25; a window with the reference's proportions gives 1 and
    /// leaves the picture as it is.
    /// </summary>
    private static float ScaleToCover(Vector2 window)
    {
        var ratio = window / Canvas.Reference;
        return MathF.Max(ratio.X, ratio.Y) / MathF.Min(ratio.X, ratio.Y);
    }

    private static void AddSweep(Node track)
    {
        const float WidestTrack = 1700;
        track.Plate(Theme.Line, 0).Get<UiRect>()!.Clips = true;
        var sweep = track.Column("Sweep", Anchor.Left, 0, SweepWidth).Shade(Theme.Accent, Edge.Right).Get<UiRect>()!;
        // The offset starts at -320, where the track's clipping hides the stripe, and grows to
        // just under 1380 before it starts again. A pass takes 1700 / 900, about 1.9 seconds; one
        // second into it the offset is 580.
        track.Refreshes(() => sweep.Offset = new(App.Current.Time.Now * SweepSpeed % WidestTrack - SweepWidth, 0));
    }
}

namespace Flagpoint.Tests;

/// <summary>The real program is played into each map by keys and mouse, and judged by its pixels alone.</summary>
public sealed class PlayingTests
{
    /// <summary>The HUD's text and bars are brighter than anything that shows through their plates.</summary>
    private const int HudWhite = 235;

    /// <summary>The ground and the scenery to the left of the weapon.</summary>
    private static readonly Vector2 ViewLow = new(40, 150), ViewHigh = new(460, 380);

    [LinuxFact]
    public void InEachMapThePlayerMovesAndFires()
    {
        foreach (var map in new[] { 1, 2, 3 }) Play(map);
    }

    private static void Play(int map)
    {
        using var desktop = new VirtualDesktop();
        var program = desktop.StartGame([]);
        VirtualDesktop.Until(() => desktop.Screen().Distinct().Count() > 2000, "the menu");

        // A twin without a window knows where everything is on the screen.
        var twin = Playthrough.Menu();
        foreach (var control in new[] { "Maps", $"Map {map}" })
        {
            desktop.Click(twin.Wait(0.5f).App.Ui.Reachable(control)!.Placement.Centre);
            twin.Click(control);
        }

        twin = Playthrough.Battle(map: 1).Deploy();
        var health = Placement.Of(twin.Controller.HPBar!.Node);
        var rounds = Placement.Of(twin.Controller.FPSUI!.Descendant("Rounds"));

        // Enter starts the battle, deploys, and answers the zombies' intro.
        Repeat(() => desktop.Send("key", "Return"), until: IsPlaying, $"a soldier in map {map}");

        int[] standing = [];
        Repeat(LookAndWait, until: () => ChangedShare(standing) < 0.05f, $"a view at rest in map {map}");
        // Pressed afresh each time, so that a press which the window missed does not leave the soldier standing.
        Repeat(
            () => desktop.Send("keyup", "w", "keydown", "w"),
            until: () => ChangedShare(standing) > 0.25f,
            $"a walk in map {map}",
            seen: () => $"the view changed in {ChangedShare(standing):P0} of its pixels, and {Stirring()}");
        desktop.Send("keyup", "w");

        var loaded = Figure();
        LookAndWait();
        Assert.InRange(ChangedPixels(loaded), 0, 20);
        Repeat(() => desktop.Send("click", "1"), until: () => IsPlaying() && ChangedPixels(loaded) > 40, $"a shot in map {map}");

        program.Kill();
        Assert.Equal("", VirtualDesktop.Outcome(program).Errors);

        void LookAndWait()
        {
            standing = View();
            desktop.Send("sleep", "0.5");
        }

        bool IsPlaying() =>
            desktop.Brightness(health.At(new(0.1f, 0.3f)), health.At(new(0.5f, 0.7f))).All(pixel => pixel > HudWhite)
            && Figure().Count(isLit => isLit) is > 100 and < 1200;

        bool[] Figure() => [.. desktop.Brightness(rounds.At(Anchor.BottomLeft), rounds.At(Anchor.TopRight)).Select(IsWhite)];

        int ChangedPixels(bool[] figure) => figure.Zip(Figure()).Count(pair => pair.First != pair.Second);

        int[] View() => desktop.Brightness(ViewLow, ViewHigh);

        // Whether the program still draws: the countdown, the sky and the weapon's sway move every second.
        string Stirring()
        {
            var before = desktop.Screen();
            Thread.Sleep(2000);
            return desktop.Screen().SequenceEqual(before) ? "the screen stood still for two seconds" : "the screen moved";
        }

        float ChangedShare(int[] view) => view.Zip(View()).Average(pair => Math.Abs(pair.First - pair.Second) > 6 ? 1f : 0);
    }

    private static bool IsWhite(int brightness) => brightness > HudWhite;

    private static void Repeat(Action act, Func<bool> until, string what, Func<string>? seen = null) => VirtualDesktop.Until(
        () =>
        {
            act();
            return until();
        },
        what,
        seen);
}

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
        Repeat(() => desktop.Send("keydown", "w"), until: () => ChangedShare(standing) > 0.25f, $"a walk in map {map}");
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

        float ChangedShare(int[] view) => view.Zip(View()).Average(pair => Math.Abs(pair.First - pair.Second) > 6 ? 1f : 0);
    }

    private static bool IsWhite(int brightness) => brightness > HudWhite;

    private static void Repeat(Action act, Func<bool> until, string what) => VirtualDesktop.Until(
        () =>
        {
            act();
            return until();
        },
        what);
}

namespace Flagpoint.Tests;

/// <summary>The real program's mouse, keys and fingers, judged by its pixels.</summary>
public sealed class DeviceTests
{
    /// <summary>With one raster thread, the software renderer draws a battle at a few frames a second.</summary>
    private static readonly string[][] Speeds = [[], ["LP_NUM_THREADS=1"]];

    [LinuxFact]
    public void AClickAtOnceAfterTheScreenChangesTakesAlsoInSlowFrames()
    {
        foreach (var settings in Speeds) ClickAsTheMapReturns(settings);
    }

    /// <summary>The mouse is captured in the death view and moved there; the returning map frees it, and a click follows.</summary>
    private static void ClickAsTheMapReturns(string[] settings)
    {
        using var desktop = new VirtualDesktop();
        var program = desktop.StartGame([], settings);
        VirtualDesktop.Until(() => desktop.Screen().Distinct().Count() > 2000, "the menu");

        var twin = Playthrough.Battle(map: 1);
        var deploy = twin.Controller.mapInfoUI!;
        var (apply, choice) = (Placement.Of(deploy.Descendant("Apply")!), Placement.Of(deploy.Descendant("Choice")!));
        var points = twin.Scene.All<Ppoint>();
        var (chosen, other) = (twin.Controller.SelItem!, points.Find(point => point != twin.Controller.SelItem && point.IsUsable)!);
        var giveUp = twin.Deploy().Press(Key.Escape).Wait(0.3f).App.Ui.Reachable("Give up")!.Placement.Centre;

        desktop.Send("key", "Return");
        VirtualDesktop.Until(ShowsMap, "the deploy map");
        desktop.Send("key", "Return");
        VirtualDesktop.Until(() => !ShowsMap(), "the battle");
        desktop.Send("key", "Escape");
        desktop.Click(giveUp);

        // Put on the other point while captured, the pointer rests there, and the click does not move it.
        desktop.Send("mousemove", $"{(int)Centre(other).X}", $"{720 - (int)Centre(other).Y}");
        VirtualDesktop.Until(ShowsMap, "the deploy map again");
        desktop.Send("click", "1");
        var afterClick = Caption();
        desktop.Click(Centre(chosen));
        Assert.True(Differs(afterClick, Caption()), $"{other.Node.Name} chosen by the first click ({string.Join(' ', settings)})");

        program.Kill();
        Assert.Equal("", VirtualDesktop.Outcome(program).Errors);

        bool ShowsMap() => desktop.Brightness(apply.At(new(0.1f, 0.2f)), apply.At(new(0.3f, 0.8f))).Average() > 150;

        int[] Caption() => desktop.Brightness(choice.At(new(0, 0.2f)), choice.At(new(0.5f, 0.8f)));
    }

    private static Vector2 Centre(Ppoint point) => Placement.Of(point.Node).Centre;

    private static bool Differs(int[] before, int[] after) => before.Zip(after).Count(pair => Math.Abs(pair.First - pair.Second) > 40) > 50;
}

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

    /// <summary>
    /// The mouse is captured in the death view and moved there; the returning map frees it, and a click follows.
    /// </summary>
    private static void ClickAsTheMapReturns(string[] settings)
    {
        using var desktop = new VirtualDesktop();
        var program = desktop.StartGame([], settings);
        VirtualDesktop.Until(() => desktop.Screen().Distinct().Count() > 2000, "the menu");

        var twin = Playthrough.Battle(map: 1);
        var deploy = twin.Controller.mapInfoUI!;
        var (apply, choice) = (Placement.Of(deploy.Descendant("Apply")!), Placement.Of(deploy.Descendant("Choice")!));
        var points = twin.Scene.All<Ppoint>();
        var chosen = twin.Controller.SelItem!;
        var other = points.Find(point => point != chosen && point.IsUsable)!;
        var giveUp = twin.Deploy().Press(Key.Escape).Wait(0.3f).App.Ui.Reachable("Give up")!.Placement.Centre;

        EnterBattle(desktop, apply);
        desktop.Send("key", "Escape");
        desktop.Click(giveUp);

        // Put on the other point while captured, the pointer rests there, and the click does not move it.
        desktop.Send("mousemove", $"{(int)Centre(other).X}", $"{720 - (int)Centre(other).Y}");
        VirtualDesktop.Until(ShowsMap, "the deploy map again");
        desktop.Send("click", "1");
        var afterClick = Caption();
        desktop.Click(Centre(chosen));
        var speed = string.Join(' ', settings);
        Assert.True(Differs(afterClick, Caption()), $"{other.Node.Name} chosen by the first click ({speed})");

        program.Kill();
        Assert.Equal("", VirtualDesktop.Outcome(program).Errors);

        bool ShowsMap() => DeviceTests.ShowsMap(desktop, apply);

        int[] Caption() => desktop.Brightness(choice.At(new(0, 0.2f)), choice.At(new(0.5f, 0.8f)));
    }

    [LinuxFact]
    public void TwoFingersOnTheWindowMoveTheStickAndTurnTheViewAtOnce()
    {
        using var desktop = new VirtualDesktop();
        var program = desktop.StartGameWithFingers();
        VirtualDesktop.Until(() => desktop.Screen().Distinct().Count() > 2000, "the menu");

        // The twin takes the same fingers, and so knows where the stick's knob is drawn.
        var twin = Playthrough.Battle(map: 1);
        var apply = Placement.Of(twin.Controller.mapInfoUI!.Descendant("Apply")!);
        twin.Deploy();
        var (thumb, stick) = (new Vector2(180, 160), JoystickTool.Instance!);
        var pushed = thumb + Vector2.UnitY * stick.Radius / 2;
        twin.App.Input.FeedFinger(0, TouchPhase.Began, thumb);
        twin.App.Input.FeedFinger(0, TouchPhase.Moved, pushed);
        twin.Tick().Tick();
        var (knob, ring) = (Placement.Of(stick.handle.Node).Centre, thumb);

        EnterBattle(desktop, apply);
        desktop.Send("sleep", "2");
        Assert.True(Glow(desktop, knob) < 150, "no stick before a finger");

        VirtualDesktop.Finger(program, "down", 0, thumb);
        VirtualDesktop.Finger(program, "move", 0, pushed);
        desktop.Send("sleep", "0.5");

        // The second finger turns the view by more than the first one's walk changes it in the same time.
        var look = new Vector2(900, 560);
        var walked = ChangeOfView(() => VirtualDesktop.Finger(program, "move", 0, pushed));
        VirtualDesktop.Finger(program, "down", 1, look);
        var turned = ChangeOfView(() => VirtualDesktop.Finger(program, "move", 1, look -= Vector2.UnitX * 16));
        Assert.True(Glow(desktop, knob) > 180 && Glow(desktop, ring) < Glow(desktop, knob) - 40, "the knob pushed up");
        VirtualDesktop.Finger(program, "up", 1, look);
        VirtualDesktop.Finger(program, "up", 0, pushed);
        Assert.True(turned > walked + 0.2f, $"a turn by the second finger, not only the walk ({walked:0.00}, {turned:0.00})");

        program.Kill();
        Assert.Equal("", VirtualDesktop.Outcome(program).Errors);

        float ChangeOfView(Action step)
        {
            var before = View(desktop);
            for (var steps = 0; steps < 24; steps++) step();
            desktop.Send("sleep", "0.1");
            return Changed(before, View(desktop));
        }
    }

    /// <summary>Starts a battle on the first map, and deploys as soon as the map shows: both by Enter.</summary>
    private static void EnterBattle(VirtualDesktop desktop, Placement apply)
    {
        desktop.Send("key", "Return");
        VirtualDesktop.Until(() => ShowsMap(desktop, apply), "the deploy map");
        desktop.Send("key", "Return");
        VirtualDesktop.Until(() => !ShowsMap(desktop, apply), "the battle");
    }

    private static bool ShowsMap(VirtualDesktop desktop, Placement apply) =>
        desktop.Brightness(apply.At(new(0.1f, 0.2f)), apply.At(new(0.3f, 0.8f))).Average() > 150;

    /// <summary>The view above the weapon and below the score.</summary>
    private static int[] View(VirtualDesktop desktop) => desktop.Brightness(new(300, 400), new(1000, 580));

    private static float Changed(int[] before, int[] after) =>
        before.Zip(after).Average(pair => Math.Abs(pair.First - pair.Second) > 6 ? 1f : 0);

    /// <summary>The mean brightness round a pixel.</summary>
    private static double Glow(VirtualDesktop desktop, Vector2 pixel) =>
        desktop.Brightness(pixel - new Vector2(6), pixel + new Vector2(6)).Average();

    private static Vector2 Centre(Ppoint point) => Placement.Of(point.Node).Centre;

    private static bool Differs(int[] before, int[] after) =>
        before.Zip(after).Count(pair => Math.Abs(pair.First - pair.Second) > 40) > 50;
}

/*
 * Builds and tries benches for HUD widgets and for components that pass keys and events on to
 * other nodes. The panels are driven by direct calls, one mouse click and the passing of time, and
 * their state is read back from the components. The relays are driven by key presses alone, and
 * what counts is which nodes end up shown after a chain of actions.
 */
using Brissel;
using Flagpoint.Extras;

namespace Flagpoint.Playtest;

// The HUD tools, and what relays keys and events.
public static partial class Workshop
{
    private static void BuildPanels(Node bench)
    {
        var canvas = bench.AsCanvas(Depth.Panels).Add<Cover>().Node;
        var dial = canvas.Centred("Dial", 170, 170, -300).Rim(Theme.Text, 2, 85).Node;
        dial.Add(new CircleIndicator { ball = dial.Centred("Ball", 14, 14).Plate(Theme.Accent, 7).Node, factor = 0.5f });

        var text = canvas.Centred("Text", 200, 40, y: 120).Text("Caution", Theme.Title).Node;
        // Entry 0 is black here, yet the try expects Theme.Text after the second toggle:
        // updateIndexZero has the entry replaced by the colour the text already had.
        text.Add(new ColorTxt { colors = [Color.Black, Theme.Danger], updateIndexZero = true });
        text.Add(new ScaleTransform { rectTransform = text });
        canvas.Centred("Lamp", 40, 40, y: 200).Picture(Icons.Warning).Node.Add(new FlashImg { seconds = 1 });

        var slider = canvas.Centred("Slider", 200, 20).Add(new Slider());
        // The bar can be made only once the slider has a node, so it is assigned after Add.
        slider.Bar = slider.Node.Bar(Theme.Text);
        canvas.Add(new UpdateFill { fromSlider = slider, toFills = [canvas.Centred("Echo", 200, 20, y: -30).Bar(Theme.Accent)] });

        var window = canvas.AddChild("Window");
        window.Centred("Sheet", 200, 120, 1000).Card();
        // The sheet rests at x = 1000 and the clip shifts it by -700, to 300. The shift ignores
        // its argument, so it is whole from the start of the clip, and half a second is enough to
        // see it.
        var clips = new ClipSet(new Clip("Away", 1), new Clip("In", 1).Move("Sheet", _ => Vec.Right * -700));
        // The Shown flag alone moves the graph between its two states, one way when set and the
        // other when cleared.
        var graph = new ClipGraph(new ClipLayer("Window",
            new ClipState("Away").Plays("Away").To("In", player => player.IsSet(WindowUI.Shown)),
            new ClipState("In").Plays("In").To("Away", player => !player.IsSet(WindowUI.Shown))));
        window.Add(new WindowUI { animator = window.Add(new ClipPlayer(clips, graph)) });
    }

    private static void TryPanels(Playthrough game, Node bench)
    {
        var lamp = bench.Part<FlashImg>();
        // The lamp flashes for a limited time without being asked to from here, so it is checked
        // before anything else uses that time up.
        game.Until(() => lamp.image!.Color.G < 0.1f, within: 0.7f).Until(() => !lamp.isFlashing, within: 1)
            .Until(() => lamp.image!.Color == Color.White, within: 3);

        var dial = bench.Part<CircleIndicator>();
        // The input (6, 8) is far too long and is held at the rim: its direction (0.6, 0.8) times
        // 80 gives (48, 64). The input (1, 0) stays inside, and the factor 0.5 makes it 40.
        dial.setValue(new(6, 8));
        game.Expect(dial.ball!.LocalPosition.DistanceTo(new(48, 64, 0)) < 0.01f, "the ball on the rim");
        // The tuple below assigns from left to right, so the dial is switched off and then on
        // again, and must keep its ball at 40.
        dial.setValue(new(1, 0));
        (dial.Enabled, dial.Enabled) = (false, true);
        game.Expect(dial.ball.LocalPosition.X == 40, "the ball where it was before the dial was hidden");

        var (colours, scale) = (bench.Part<ColorTxt>(), bench.Part<ScaleTransform>());
        colours.toogleColor();
        scale.scaleIn();
        game.Expect(colours.txt!.Color == Theme.Danger && scale.currentScale == 1);
        colours.toogleColor();
        // The request for 0.6 is expected to end at a scale of exactly 0.5, so the value is not
        // applied as given.
        scale.setScale(0.6f);
        game.Expect(colours.txt.Color == Theme.Text && scale.Node.LocalScale == new Vector3(0.5f))
            .Click(bench.At("Slider")).Measure("echoed fill", bench.Part<UpdateFill>().toFills[0].Fill, 0.49f, 0.51f);

        // The counter is hooked up before the first Show; the second Show, on a window already
        // showing, must not raise it again.
        var (window, showings) = (bench.Part<WindowUI>(), 0);
        window.onShowing = () => showings++;
        window.Show();
        window.Show();
        game.Wait(0.5f).Expect(showings == 1 && bench.At("Sheet").LocalPosition.X == 300, "the window slid in, once");
    }

    private static void BuildRelays(Node bench)
    {
        bench.Add(new SynchStatus { isMaster = true });
        // Panels 0 and 1 share index 1 and so must appear and vanish together, while panel 2 must
        // stay as it is. ToList builds the blocks once and lets the actions below pick them by
        // position.
        var panels = new[] { 1, 1, 2 }
            .Select((index, i) => Block(bench, $"Panel {i}", new(i - 1, 1, 0)).Add(new SynchStatus { index = index }))
            .Select(panel => panel.Node.Hidden())
            .ToList();

        var label = bench.AddChild("Canvas").AsCanvas(Depth.Hud).Centred("Line", 300, 30, y: 150);
        label.Add(new DisplayMsg { msgTxt = label.Text("", Theme.Heading) });

        var relay = bench.AddChild("Relay");
        // K shows panel 0 and also hides the relay itself, and that hiding is what makes the
        // DisableEvent beside it send its message to the label.
        relay.Add(new KeyListener { keyPressed = [Key.K], actions = new() { toggleObjs = [panels[0]], disableObjs = [relay] } });
        relay.Add(new DisableEvent
        {
            actions = new()
            {
                sendMsg = true,
                stringMsg = nameof(DisplayMsg.showQuick),
                argument = "Relayed",
                sendMsgTargets = [label],
            },
        });
        // This listener sits on the bench and not on the relay, because the relay is already
        // hidden when the right mouse button is tried.
        bench.Add(new KeyListener
        {
            onlyDebugMode = true,
            mousePressed = KeyListener.MouseButton.RightMouse,
            actions = new() { disableObjs = [panels[1]] },
        });
    }

    private static void TryRelays(Playthrough game, Node bench)
    {
        bool Shown(int panel) => bench.At($"Panel {panel}").IsShown;
        // The first right click must change nothing, as Delete is not held; the second, with
        // Delete down, hides panel 1 and with it panel 0.
        game.Press(Key.K).Expect(Shown(0) && Shown(1) && !Shown(2) && !bench.At("Relay").IsShown && game.Shows("Relayed"))
            .Press(Key.MouseRight).Expect(Shown(1))
            .Down(Key.Delete).Press(Key.MouseRight).Up(Key.Delete).Expect(!Shown(0) && !Shown(1));
    }
}

/*
 * Walks through the menu, the battle and the deploy maps, and looks for missing texts, controls
 * outside the window and input that goes to the wrong place. InBothLanguages runs a story once per
 * language, and Inspect checks and photographs the screen that the story has opened, in every
 * window shape. The texts are checked through the phrase "No Defined", which must not be on the
 * screen. DeployScreens and TouchControls work without Inspect, by clicking spawn points and by
 * feeding raw finger events.
 */
namespace Flagpoint.Playtest;

/// <summary>Every screen, in both languages and in three shapes of window.</summary>
public static class ScreenScenarios
{
    /// <summary>
    /// The position is the language's number in kx_Localization, so the order must not change.
    /// </summary>
    private static readonly string[] LanguageCodes = ["en", "zh"];
    /// <summary>
    /// Inspect ends on the last entry, and what follows it in a story plays at that size, so 1280
    /// by 720 must stay last.
    /// </summary>
    private static readonly Vector2[] Windows = [new(1024, 768), new(2560, 1080), new(1280, 720)];

    [Scenario("menu-screens", "Every panel of the menu has all its texts, and its controls within the window.")]
    public static void MenuScreens() => InBothLanguages(language =>
    {
        var game = Playthrough.Menu(options => options with { Language = LanguageCodes[language] });
        Inspect(game, "main");
        foreach (var panel in new[] { "Maps", "Forces", "Settings" }) Inspect(game.Click(panel), panel.ToLowerInvariant());
        Inspect(game.Click("Kill limit"), "list");
        // Escape closes the list left open above; only then can Enter start the battle and bring
        // up the loading screen.
        Inspect(game.Press(Key.Escape).Press(Key.Enter), "loading");
    });

    [Scenario("battle-screens", "Deploy screen, HUD, pause panel and a full score board have all their texts, and fit.")]
    public static void BattleScreens() => InBothLanguages(language =>
    {
        // The language goes in as a stored setting here, and not as the device's language as in
        // the menu.
        var game = Playthrough.Battle(map: 1, settings: (kx_Localization.LANGUAGEKEY, language));
        var battle = game.Controller;
        Inspect(game, "deploy");
        game.Click("Slot 2").Click("AR-15").Expect(game.Shows(kx_Localization.Text("sel_other_1")));
        game.Click("Extras").Expect(!battle.MsgUI!.IsActive, "a click to take the message away");
        game.Deploy().Wait(1.5f);

        // From here to the indicator, the HUD is filled with kills, messages and damage at once,
        // so that Inspect sees its texts together.
        foreach (var code in kx_TouchHelper.ExtensionCodes.Take(4))
        {
            battle.PostKill("Player", Side.US, $"Volkov {code}", Side.RU, "AR-15", code);
        }

        for (var kill = 0; kill < 3; kill++) battle.MyKEf("Volkov");
        battle.ShowMyKicon(GoodKill.Enemy, "Volkov", "AR-15");
        game.Wait(1).Player.AddDamage(45, "Volkov", isZb: false, Side.RU, "AK-74M", "");
        battle.ShowDamageIndicator(50, Enemy: true);
        Inspect(game.Wait(0.7f), "hud");

        Inspect(game.Press(Key.Escape), "pause");
        // One click is checked in three scales: 80% on the screen, 8 in the battle and 80 in the
        // preferences.
        game.Click(battle.SensitivitySlider!.Placement.At(new(0.79f, 0.5f))).Expect(game.Shows("80%"));
        game.Expect(battle.Sensitivity == 8 && game.App.Prefs.Float(Settings.Sensitivity) == 80);
        game.Click("Give up").Wait(1)
            .Expect(game.Shows(kx_Localization.Text("hud_dead").ToUpperInvariant())).Shot("death").Deploy();

        // Fighters 0 to 3 get the pairs (1, 0), (1, 1), (2, 0) and (2, 1), and the pattern
        // repeats, so the 120 names fall 30 to a pair.
        for (var fighter = 0; fighter < 2 * 60; fighter++)
        {
            battle.SetUserScore($"Sergeant Number {fighter}", 1 + fighter / 2 % 2, fighter % 2);
        }

        battle.GameEnd();
        game.Wait(1).Shot("end").Until(() => battle.IsFinished, within: 3);
        Inspect(game, "results");
        // Leaving the results must also set time running at its normal rate for the menu.
        game.Press(Key.Enter).Expect(game.Scene.Number == 0 && game.App.Time.Scale == 1);
    });

    [Scenario("deploy-screens", "On every map and for both sides, by day and night, no spawn point's button covers another's.")]
    public static void DeployScreens()
    {
        foreach (var (map, side) in new[] { (1, Side.US), (1, Side.RU), (2, Side.US), (2, Side.RU), (3, Side.US) })
        {
            // The side serves as the time of day too, so a map visited by both sides is seen in
            // both lights.
            var game = Playthrough.Battle(map, side, settings: (Settings.TimeOfDay, side));
            game.Expect(game.Controller.SelItem is not null, "a point selected from the start");
            // The click goes to the middle of a point's button, so if another lay over it, SelItem
            // would be that other point.
            foreach (var point in game.Scene.All<Ppoint>()) game.Click(point.Node).Expect(game.Controller.SelItem == point);
            if (game.Controller.SelItem!.vcSetUI is { } vehicles) game.Click(vehicles.Node).Wait(0.2f);
            game.Expect(!game.Shows("No Defined")).Shot($"map-{map}-{Tags.Fighter(side)}");
        }
    }

    [Scenario("touch-controls", "One finger walks while a second turns the view; a finger that began on a control never does.")]
    public static void TouchControls()
    {
        var game = Playthrough.Battle(map: 1).Deploy();
        var (input, start, heading) = (game.App.Input, game.Player.Node.Position, game.Eye.Forward.Heading());
        var stick = JoystickTool.Instance!;

        var thumb = new Vector2(180, 160);
        input.FeedFinger(0, TouchPhase.Began, thumb);
        // A quarter of the radius must read as 0.25: the stick is proportional inside its ring.
        input.FeedFinger(0, TouchPhase.Moved, thumb + Vector2.UnitY * stick.Radius / 4);
        game.Tick().Measure("stick at a quarter of its radius", stick.Vertical, 0.249f, 0.251f);
        // Far outside the ring the direction must be cut to length 1, or he would walk faster the
        // further the thumb strays.
        input.FeedFinger(0, TouchPhase.Moved, thumb + Vector2.UnitY * 400);
        game.Wait(1).Measure("stick far beyond its ring", stick.Direction.Length(), 0.999f, 1.001f);
        game.Measure("metres walked", game.Player.Node.Position.DistanceTo(start), min: 2)
            .Measure("degrees turned by the stick", Turn(), -0.01f, 0.01f);

        // Finger 0 still holds the stick, and no finger is lifted in this scenario, so each slide
        // is played with the earlier ones down.
        Slide(1, from: game.App.Ui.Reachable("Reload")!.Placement.Centre);
        game.Measure("degrees turned by a finger from a button", Turn(), -0.01f, 0.01f);
        Slide(2, from: new(900, 560));
        // Half a second at 10 pixels a tick makes 300 pixels at 60 ticks a second, or about 0.05
        // degrees a pixel; sliding left turns by a negative angle.
        game.Shot("two-fingers").Measure("degrees turned by 300 pixels", Turn(), -15.4f, -15).Expect(stick.Vertical > 0.99f);

        // A last move gives the touch pad something to report, so that its 0 after the loss of
        // focus shows a reset.
        input.FeedFinger(2, TouchPhase.Moved, new(590, 560));
        game.Tick();
        input.FeedFocus(false);
        game.Wait(0.1f).Expect(stick.Direction == default && kx_TouchPad.Instance!.Horizontal == 0 && game.Controller.OnPaused);

        float Turn() => Num.AngleBetween(heading, game.Eye.Forward.Heading());

        void Slide(int finger, Vector2 from)
        {
            input.FeedFinger(finger, TouchPhase.Began, from);
            // The lambda changes the parameter itself, so each tick's position goes 10 pixels
            // further left than the last.
            game.Tick().For(0.5f, () => input.FeedFinger(finger, TouchPhase.Moved, from -= Vector2.UnitX * 10)).Wait(0.1f);
        }
    }

    private static void InBothLanguages(Action<int> story)
    {
        for (var language = 0; language < LanguageCodes.Length; language++) story(language);
    }

    /// <summary>Leaves the window at 1280 by 720.</summary>
    private static void Inspect(Playthrough game, string screen)
    {
        // Taken from the running game and not from the story, so the picture's name shows the
        // language really in use.
        var code = LanguageCodes[kx_Localization.Instance!.CurrentLanguageID];
        game.Wait(0.25f).Expect(!game.Shows("No Defined"), $"every text of {screen} in {code}");
        foreach (var window in Windows)
        {
            game.App.ScreenSize = window;
            // The tick lets the layout follow the new size before the widgets are collected.
            var widgets = game.Tick().Shot($"{screen}-{code}-{window.X}").App.Ui.Collect();
            // Find gives a default entry when nothing strays, so a null Widget means that all of
            // them fit.
            var stray = widgets.Find(placed => placed.Widget is Button or Label && !IsWithin(placed.Placement, window));
            game.Expect(stray.Widget is null, $"{stray.Widget} within {window}");
        }
    }

    /// <summary>
    /// Less than a pixel outside is let through on each edge, to allow for rounding: -0.5 passes
    /// and -1 fails.
    /// </summary>
    private static bool IsWithin(Placement placement, Vector2 window) =>
        placement.At(Anchor.BottomLeft) is { X: > -1, Y: > -1 } && window - placement.At(Anchor.TopRight) is { X: > -1, Y: > -1 };
}

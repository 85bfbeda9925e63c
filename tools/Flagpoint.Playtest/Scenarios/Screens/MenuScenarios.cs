/*
 * Drives the main menu by clicks and keys and compares what it shows with the preferences and with
 * the battle it starts. WithStoredPrefs gives a story a start function whose every call launches
 * the program again on the same file, which is how a restart is played. The advertisement scenario
 * starts a new menu for each set of accounts and moves game time past the pace between cards. Find
 * and Sponsor read the screen for all of them.
 */
namespace Flagpoint.Playtest;

/// <summary>The main menu: its settings, its languages and its advertisements.</summary>
public static class MenuScenarios
{
    /// <summary>
    /// Option is the text the player picks and Stored the number expected under Key; the two need
    /// not look alike, as with 1500 and 5.
    /// </summary>
    private static readonly (string Control, string Option, string Key, int Stored)[] Choices =
    [
        ("Side", "RU forces", "GTeam", 1), ("Difficulty", "Hard", "GEasy", 2), ("Soldiers", "30", "GBotNum", 3),
        ("Kill limit", "1500", "GAllBotNum", 5), ("Time", "Night", "GTime", 1), ("Weather", "Rain", "GWeather", 1),
    ];

    /// <summary>
    /// These toggles are stored the other way round: 1 means the force is off.
    /// </summary>
    private static readonly (string Control, string Key)[] Forces =
        [("Jets", "SetJetAI"), ("Helicopters", "SetHCAI"), ("Armour", "SetAPCAI"), ("Infantry", "SetBotAI")];

    [Scenario("menu-settings", "Every setting but the map is stored, shows again after a restart and reaches the battle.")]
    public static void StoredSettings() => WithStoredPrefs(start =>
    {
        var game = start("en").Click("Settings");
        foreach (var (control, option, key, stored) in Choices)
        {
            // If the option were already chosen, the check after it would prove nothing.
            game.Expect(Find<Dropdown>(game, control).Value == 0, $"{control} at its first option");
            game.Choose(Find<Dropdown>(game, control), option)
                .Expect(game.App.Prefs.Int(key) == stored, $"{key} stored as {stored}");
        }

        game.Click("Shadows").Expect(game.App.Prefs.Int("GShadowHide") == 1).Click("Forces");
        foreach (var (control, key) in Forces) game.Click(control).Expect(game.App.Prefs.Int(key) == 1, $"{key} stored as off");
        // The map is the one choice that must not last: after the restart NowMap is expected to be
        // 1 again.
        game.Click("Maps").Click("Map 2").Expect(game.Scene.Single<MainMenu>()!.NowMap == 2);

        // Only the file carries over to this second program, so whatever it shows has been read
        // from there.
        game = start("en").Click("Settings");
        game.Expect(game.Scene.Single<MainMenu>()!.NowMap == 1).Expect(!Find<Toggle>(game, "Shadows").IsOn);
        foreach (var (control, option, _, _) in Choices)
        {
            game.Expect(Find<Dropdown>(game, control).Text == option, $"{option} shown again");
        }

        game.Click("Shadows").Expect(game.App.Prefs.Int("GShadowHide") == 0).Click("Forces");
        foreach (var (control, _) in Forces) game.Expect(!Find<Toggle>(game, control).IsOn, $"{control} still off");

        // A number that no option has must show as the first one, Easy, when the panel is opened
        // again.
        game.App.Prefs.Set(Settings.Difficulty, 77);
        game.Click("Settings").Expect(Find<Dropdown>(game, "Difficulty").Text == "Easy");

        var pressedAt = game.App.Time.SinceLaunch;
        // The second Enter falls while the battle is loading, and must neither cut the wait short
        // nor upset it.
        game.Press(Key.Enter).Press(Key.Enter).Until(() => game.Scene.Number == 1, within: 4);
        game.Measure("seconds from Start to the battle", game.App.Time.SinceLaunch - pressedAt, min: 2.5f);
        // The stored numbers must arrive as values: 5 as a limit of 1500 kills, and 1 under
        // SetJetAI as false.
        game.Wait(0.1f)
            .Expect(game.Controller is { PlayerTeam: Side.RU, TeamBotNum: 6, AllKillBot: 1500, isN: true, SetJetAI: false });
    });

    [Scenario("menu-language", "The device's language decides until the player chooses one, which then holds after a restart.")]
    public static void Languages() => WithStoredPrefs(start =>
    {
        var game = start("zh").Click("Settings");
        game.Expect(game.Shows("开始战斗") && game.Shows("晴天"));
        game.Choose(Find<Dropdown>(game, "Language"), "English").Expect(game.Shows("START BATTLE") && game.Shows("Sunny"));
        game.Click("Forces").Expect(game.Shows("AI JETS"), "a panel that was hidden during the switch in English");

        game = start("zh");
        game.Expect(game.Shows("START BATTLE"), "the player's choice over the device's");
        game.Click("Quit").Expect(game.App.WantsToQuit);
    });

    [Scenario("menu-ads", "The first network shows a card, the second stands in once, and without either the menu goes on.")]
    public static void Advertisements()
    {
        var game = WithAds(new());
        game.Expect(SponsorAfterSwitch(game) is null, "no card in the first two minutes");
        // The pace is waited out in full, because a card may show only when enough time has gone
        // by and the player then changes panels.
        game.Wait(AdStage.PaceSeconds).Expect(SponsorAfterSwitch(game) == PelmarNetwork.Name).Shot("card");
        game.Press(Key.Enter).Expect(Sponsor(game) is null && !game.Scene.Single<MainMenu>()!.Ld, "a key to close only the card");
        game.Expect(PelmarAdManager.Instance!.interstitial is { CanShow: true }, "the next card loaded at once");
        game.Expect(SponsorAfterSwitch(game) is null, "no second card so soon");

        // As after a battle.
        game.Wait(AdStage.PaceSeconds).App.Time.Scale = 0;
        // The menu opens with time stopped, so a card that waited on scaled time would not appear.
        // The count of one shows that coming back adds no second stage.
        game.App.Open(0);
        game.Wait(2.1f).Expect(Sponsor(game) == PelmarNetwork.Name && game.Scene.All<AdStage>().Count == 1);
        game.App.Time.Scale = 0;
        game.Click(Vector2.One).Expect(Sponsor(game) is null, "a click to close it while time is stopped");

        game = WithAds(new(PelmarUnit: "")).Wait(AdStage.PaceSeconds);
        // The full pace passes again after this card, so if the next switch shows none, the pace
        // is not the reason.
        game.Expect(SponsorAfterSwitch(game) == ZorvikNetwork.Name).Press(Key.Space).Wait(AdStage.PaceSeconds);
        game.Expect(SponsorAfterSwitch(game) is null, "the second network only once a visit");

        game = WithAds(new(PelmarUnit: "", ZorvikPlacement: "")).Wait(AdStage.PaceSeconds);
        game.Expect(SponsorAfterSwitch(game) is null).Click("Map 3").Expect(game.Scene.Single<MainMenu>()!.NowMap == 3);
    }

    /// <summary>
    /// Puts a single scene, the menu with these accounts, in place of the program's usual list.
    /// </summary>
    private static Playthrough WithAds(AdAccounts accounts) =>
        Playthrough.Menu(options => options with { Scenes = [MenuScene.Plan(accounts)] });

    /// <summary>
    /// Takes 2.3 s of game time, enough for a card to come up after the click.
    /// </summary>
    private static string? SponsorAfterSwitch(Playthrough game) => Sponsor(game.Click("Maps").Wait(2.3f));

    /// <summary>
    /// Null stands both for no stage and for a stage whose card is hidden.
    /// </summary>
    private static string? Sponsor(Playthrough game) =>
        game.Scene.Single<AdStage>() is { Card.IsActive: true } stage ? stage.Sponsor.Text : null;

    /// <summary>
    /// Searches only controls that can be reached now, so the panel must be open first. A control
    /// of another type under the name fails like a missing one.
    /// </summary>
    private static T Find<T>(Playthrough game, string name) where T : Control =>
        game.App.Ui.Reachable(name)?.Get<T>() ?? throw new ScenarioFailure($"expected a {typeof(T).Name} \"{name}\"");

    /// <summary>
    /// Plays a story that can start the program again and again, in a device language, on one preferences file.
    /// </summary>
    private static void WithStoredPrefs(Action<Func<string, Playthrough>> story)
    {
        var folder = Directory.CreateTempSubdirectory("flagpoint");
        try
        {
            var path = Path.Combine(folder.FullName, "prefs.json");
            // The path is the same at every call, so what one program stored is there for the
            // next.
            story(language => Playthrough.Menu(options => options with { PrefsPath = path, Language = language }));
        }
        finally
        {
            // Runs when a check throws as well, so a failed scenario leaves no folder behind.
            folder.Delete(recursive: true);
        }
    }
}

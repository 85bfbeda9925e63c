/*
 * Stores values before the app or battle starts and checks that menu, controller and scene agree
 * on them. Bad values are followed twice, into the dropdowns and into a battle started from the
 * same menu. The switches are judged by which kinds of unit or effect a running battle contains.
 */
namespace Flagpoint.Tests;

/// <summary>What the menu and a real battle make of the stored settings.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// Pairs the name by which a dropdown is found on the screen with the preference it shows.
    /// </summary>
    private static readonly (string Control, string Key)[] Dropdowns =
    [
        ("Side", Settings.Team), ("Difficulty", Settings.Difficulty), ("Soldiers", Settings.BotCount),
        ("Kill limit", Settings.KillLimit), ("Time", Settings.TimeOfDay), ("Weather", Settings.Weather),
        ("Language", kx_Localization.LANGUAGEKEY),
    ];

    /// <summary>
    /// Besides the near misses -1 and 6, the rows hold numbers far beyond the range of an int,
    /// which a plain conversion would not survive with a usable index.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(3e38)]
    [InlineData(-3e38)]
    public void AValueOutOfRangeShowsAndPlaysAsTheFirstOption(double stored)
    {
        var app = new App(GameSetup.Options);
        // The preferences go in before the menu opens, because it fills its dropdowns from them.
        foreach (var (_, key) in Dropdowns) app.Prefs.Set(key, stored);
        app.Open(0);

        var game = new Playthrough(app).Wait(0.1f).Click("Settings");
        Assert.All(Dropdowns, dropdown => Assert.Equal(0, app.Ui.Reachable(dropdown.Control)!.Get<Dropdown>()!.Value));

        var battle = game.StartBattle(map: 1).Deploy().ExpectOnFoot().Controller;
        Assert.Equal((Side.US, 0, 1, 100), (battle.PlayerTeam, battle.GameEasy, battle.TeamBotNum, battle.AllKillBot));
        Assert.Equal((true, false), (battle.DayObj!.IsShown, battle.NightObj!.IsShown));
    }

    [Theory]
    [InlineData(0, "5%")]
    [InlineData(-40, "5%")]
    [InlineData(int.MaxValue, "100%")]
    public void ASensitivityBeyondItsSliderCountsAsTheNearerEnd(int stored, string shown)
    {
        var game = Playthrough.Battle(map: 1, settings: [(Settings.Initialised, 1), (Settings.Sensitivity, stored)]).Deploy();
        var heading = game.Eye.Forward.Heading();
        // The text alone would not show that the value in use was limited too. A mouse move of 100
        // must turn him by 0.5 to 20 degrees, so neither a dead mouse at 0 nor a wild spin at
        // int.MaxValue passes.
        game.MoveMouse(new(100, 0)).Wait(3);

        Assert.InRange(Num.AngleBetween(heading, game.Eye.Forward.Heading()), 0.5f, 20);
        Assert.Equal(shown, game.Controller.SensitivityText!.Text);
    }

    [Theory]
    [InlineData(Settings.NoJets)]
    [InlineData(Settings.NoHelicopters)]
    [InlineData(Settings.NoArmour)]
    [InlineData(Settings.NoInfantry)]
    [InlineData(Settings.NoShadows)]
    public void ASwitchTakesAwayItsOwnKindAndNoOther(string switchedOff)
    {
        // Soldiers and vehicles are all asked for, so that a kind can be missing only because its
        // switch is on. Five seconds leave them time to appear.
        var game = Playthrough.Battle(map: 1, bots: 5, aiVehicles: true, settings: (switchedOff, 1)).Wait(5);
        (string Key, bool IsThere)[] kinds =
        [
            (Settings.NoJets, game.Scene.First<AIController>() is not null),
            (Settings.NoHelicopters, game.Scene.First<HCCtr>() is not null),
            (Settings.NoArmour, game.Scene.First<VCAI>() is not null),
            (Settings.NoInfantry, game.Scene.First<SoldierHealth>() is not null),
            (Settings.NoShadows, game.Controller.Sun!.CastsShadows),
        ];

        // The missing kinds must be exactly the one switched off, which catches a switch without
        // effect as well as one that removes too much.
        Assert.Equal([switchedOff], kinds.Where(kind => !kind.IsThere).Select(kind => kind.Key));
    }
}

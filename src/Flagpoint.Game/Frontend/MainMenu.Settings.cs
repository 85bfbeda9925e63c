namespace Flagpoint.Frontend;

// The battle's settings: each control stores its key as soon as it changes.
public sealed partial class MainMenu
{
    /// <summary>The keys of each dropdown's options.</summary>
    public static readonly IReadOnlyList<string> Weathers = ["mao_sunny", "map_rain"], Times = ["map_day", "map_night"],
        Teams = ["map_us", "map_ru"], Difficulties = ["easy_0", "easy_1", "easy_2"];

    /// <summary>Soldiers a side, and the kill limit.</summary>
    public Dropdown? BotNumObj, AllBotNumObj;

    /// <summary>The weather, the time of day, the side and the difficulty.</summary>
    public Dropdown? WeatherObj, TimeObj, TeamObj, EasyObj;

    public Toggle? ShadowObj;

    /// <summary>AI jets, helicopters, ground vehicles and infantry.</summary>
    public Toggle? JetAITg, HCAITg, APCAITg, BotAITg;

    public void OnChangeTeam(Dropdown? dp) => Store(Settings.Team, dp);

    public void OnChangeEasy(Dropdown? dp) => Store(Settings.Difficulty, dp);

    public void OnChangeBotNum(Dropdown? dp) => Store(Settings.BotCount, dp);

    public void OnChangeAllBotNum(Dropdown? dp) => Store(Settings.KillLimit, dp);

    public void OnChangeTime(Dropdown? dp) => Store(Settings.TimeOfDay, dp);

    public void OnChangeWeather(Dropdown? dp) => Store(Settings.Weather, dp);

    public void OnShadowTg(Toggle? tg) => Store(Settings.NoShadows, tg);

    public void SetJetAI(Toggle? tg) => Store(Settings.NoJets, tg);

    public void SetHCAI(Toggle? tg) => Store(Settings.NoHelicopters, tg);

    public void SetAPCAI(Toggle? tg) => Store(Settings.NoArmour, tg);

    public void SetBotAI(Toggle? tg) => Store(Settings.NoInfantry, tg);

    /// <summary>Puts the stored values into the battle-settings panel.</summary>
    public void InitVal()
    {
        Restore(BotNumObj, Settings.BotCount);
        Restore(WeatherObj, Settings.Weather, Weathers);
        Restore(TimeObj, Settings.TimeOfDay, Times);
        Restore(TeamObj, Settings.Team, Teams);
        Restore(EasyObj, Settings.Difficulty, Difficulties);
        Restore(AllBotNumObj, Settings.KillLimit);
        ShadowObj?.IsOn = Prefs.Int(Settings.NoShadows) == 0;
    }

    /// <summary>Puts the stored values into the AI panel.</summary>
    public void InitAISet()
    {
        JetAITg?.IsOn = Settings.IsSwitchedOn(Settings.NoJets);
        HCAITg?.IsOn = Settings.IsSwitchedOn(Settings.NoHelicopters);
        APCAITg?.IsOn = Settings.IsSwitchedOn(Settings.NoArmour);
        BotAITg?.IsOn = Settings.IsSwitchedOn(Settings.NoInfantry);
    }

    private static void Store(string key, Dropdown? dropdown)
    {
        if (dropdown is not null) Prefs.Set(key, dropdown.Value);
    }

    private static void Store(string key, Toggle? toggle)
    {
        if (toggle is not null) Prefs.Set(key, toggle.IsOn ? 0 : 1);
    }

    /// <summary>A stored value without an option shows the first, which is what the battle makes of it too.</summary>
    private static void Restore(Dropdown? dropdown, string key, IReadOnlyList<string>? textKeys = null)
    {
        if (dropdown is null) return;
        foreach (var (index, textKey) in (textKeys ?? []).Index()) dropdown.Options[index] = new(kx_Localization.Text(textKey));
        dropdown.Value = Settings.Choice(key, dropdown.Options.Count);
    }
}

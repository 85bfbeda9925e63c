namespace Flagpoint.Common;

/// <summary>The keys of the stored preferences, and the values that many rules ask for.</summary>
public static class Settings
{
    /// <summary>Each holds the index of the option chosen in the menu.</summary>
    public const string Team = "GTeam", Difficulty = "GEasy", BotCount = "GBotNum", KillLimit = "GAllBotNum";

    /// <summary>1 for night, and 1 for rain.</summary>
    public const string TimeOfDay = "GTime", Weather = "GWeather";

    /// <summary>Each holds 1 while its switch is off.</summary>
    public const string NoShadows = "GShadowHide", NoJets = "SetJetAI", NoHelicopters = "SetHCAI", NoArmour = "SetAPCAI",
        NoInfantry = "SetBotAI";

    /// <summary>Ten times the look sensitivity.</summary>
    public const string Sensitivity = "TSensitivity";

    /// <summary>1 once the first battle has started.</summary>
    public const string Initialised = "InitS";

    public const float DefaultSensitivity = 38, LeastSensitivity = 5, GreatestSensitivity = 100;

    public static bool IsNight => App.Current.Prefs.Int(TimeOfDay) == 1;

    public static bool IsRaining => App.Current.Prefs.Int(Weather) == 1;

    /// <summary>The index of the option stored under a key; the first for a value that is none of them.</summary>
    public static int Choice(string key, int options) =>
        App.Current.Prefs.Int(key) is >= 0 and var index && index < options ? index : 0;

    /// <summary>Whether the switch stored under one of the "No…" keys is on.</summary>
    public static bool IsSwitchedOn(string key) => App.Current.Prefs.Int(key) != 1;
}

namespace Flagpoint.Battle;

/// <summary>
/// The battle controller: it keeps the settings and the score, drives the HUD, and is the target of every on-screen
/// control. This file holds its start; each further concern has a file of its own.
/// </summary>
public sealed partial class kx_TouchHelper : Component
{
    private const int SquadSize = 5;
    private const int Difficulties = 3;

    public static readonly int[] FightersPerSide = [5, 10, 20, 30, 50];
    public static readonly int[] KillLimits = [100, 200, 300, 500, 800, 1500];

    /// <summary>The player's side.</summary>
    public int PlayerTeam;

    /// <summary>The difficulty, 0..2.</summary>
    public int GameEasy;

    /// <summary>Squads a side.</summary>
    public int TeamBotNum = 20;

    /// <summary>The kill limit.</summary>
    public int AllKillBot = 200;

    /// <summary>The kill limit, less the player's deaths for the player's side.</summary>
    public int RU_ALLBot = 200, US_ALLBot = 200;

    /// <summary>Whether AI jets, helicopters, ground vehicles and soldiers take part.</summary>
    public bool SetJetAI, SetHCAI, SetAPCAI, SetBotAI;

    /// <summary>The look sensitivity: a tenth of the stored percentage.</summary>
    public float Sensitivity = 5;

    public Slider? SensitivitySlider;
    public Label? SensitivityText;

    /// <summary>The map's number.</summary>
    public int tmpMap;

    /// <summary>One AI squad.</summary>
    [Optional]
    public Template? Squad;

    /// <summary>The tags that area damage treats as vehicles.</summary>
    public List<string> VehiclesTag = [Tags.USAirVehicles, Tags.RUAirVehicles, Tags.USGroundVehicles, Tags.RUGroundVehicles];

    public static kx_TouchHelper? Instance => Scene.Single<kx_TouchHelper>();

    /// <summary>Fighters a side.</summary>
    public int GetBotNum() => FightersPerSide[Settings.Choice(Settings.BotCount, FightersPerSide.Length)];

    /// <summary>The kill limit.</summary>
    public int GetAllBotNum() => KillLimits[Settings.Choice(Settings.KillLimit, KillLimits.Length)];

    public void OnSensitivity(Slider? sd)
    {
        if (sd is null) return;
        Prefs.Set(Settings.Sensitivity, sd.Value);
        ReadSensitivity();
    }

    protected override void OnWake()
    {
        PlayerTeam = Prefs.Int(Settings.Team) == Side.RU ? Side.RU : Side.US;
        GameEasy = Settings.Choice(Settings.Difficulty, Difficulties);
        Sun?.CastsShadows = Settings.IsSwitchedOn(Settings.NoShadows);
        (SetJetAI, SetHCAI) = (Settings.IsSwitchedOn(Settings.NoJets), Settings.IsSwitchedOn(Settings.NoHelicopters));
        (SetAPCAI, SetBotAI) = (Settings.IsSwitchedOn(Settings.NoArmour), Settings.IsSwitchedOn(Settings.NoInfantry));
        TeamBotNum = GetBotNum() / SquadSize;
        AllKillBot = RU_ALLBot = US_ALLBot = GetAllBotNum();

        if (Prefs.Int(Settings.Initialised) != 0) return;
        Prefs.Set(Settings.Initialised, 1);
        Prefs.Set(Settings.Sensitivity, Settings.DefaultSensitivity);
    }

    protected override void OnStart()
    {
        ChangeDay();
        App.Audio.IsPaused = false;
        Run(OneRunJob);
        SensitivitySlider?.Value = ReadSensitivity();
        After(1, OnInit);
        (RC, BC) = (RedColor.HexRgba, BlueColor.HexRgba);
        Run(runAICk);
    }

    private void OnInit()
    {
        Run(MsgJob);
        Run(runMkJob);
    }

    private float ReadSensitivity()
    {
        var stored = Prefs.Float(Settings.Sensitivity, Settings.DefaultSensitivity);
        var percent = Num.Clamp(stored, Settings.LeastSensitivity, Settings.GreatestSensitivity);
        Sensitivity = percent / 10;
        SensitivityText?.Text = $"{percent:0.#}%";
        return percent;
    }
}

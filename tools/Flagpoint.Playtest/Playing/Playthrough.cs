using System.Runtime.CompilerServices;

namespace Flagpoint.Playtest;

/// <summary>
/// The real game without a window, and a player's hands on it. This file has its start, its clock and its checks.
/// </summary>
public sealed partial class Playthrough(App app)
{
    private static readonly string[] VehicleSwitches = [Settings.NoJets, Settings.NoHelicopters, Settings.NoArmour];

    private readonly Audience audience = Audience.Current;
    private Invariants? invariants;

    public App App { get; } = app;

    public Scene Scene => App.Scene;

    /// <summary>Seconds of game time in this scene.</summary>
    public float Now => App.Time.Now;

    /// <summary>Starts the program, on its menu.</summary>
    public static Playthrough Menu(Func<AppOptions, AppOptions>? change = null)
    {
        var options = GameSetup.Options with { Seed = Audience.Current.Seed };
        var game = new Playthrough(new(change?.Invoke(options) ?? options));
        game.App.Open(0);
        return game.Wait(0.1f);
    }

    /// <summary>Opens a battle, on its deploy map. Unless asked for, no AI takes part.</summary>
    /// <param name="bots">Soldiers a side: 0, 5, 10, 20, 30 or 50.</param>
    /// <param name="settings">Further preferences, as the menu would have stored them.</param>
    public static Playthrough Battle(
        int map, int side = Side.US, int bots = 0, bool aiVehicles = false, int? seed = null,
        params (string Key, int Value)[] settings)
    {
        var app = new App(GameSetup.Options with { Seed = seed ?? Audience.Current.Seed });
        app.Prefs.Set(Settings.Team, side);
        app.Prefs.Set(Settings.BotCount, Math.Max(kx_TouchHelper.FightersPerSide.ToList().IndexOf(bots), 0));
        app.Prefs.Set(Settings.NoInfantry, bots == 0 ? 1 : 0);
        foreach (var key in VehicleSwitches) app.Prefs.Set(key, aiVehicles ? 0 : 1);
        foreach (var (key, value) in settings) app.Prefs.Set(key, value);
        app.Open(map);
        return new Playthrough(app).Wait(0.5f);
    }

    public Playthrough Tick()
    {
        App.Tick();
        audience.Listen?.Invoke(App);
        return this;
    }

    public Playthrough Wait(float seconds) => For(seconds, null);

    /// <summary>Waits, and holds the game to its <see cref="Invariants"/> meanwhile.</summary>
    public Playthrough Watch(float seconds) => For(seconds, (invariants ??= new(this)).Check);

    /// <summary>Does something before every tick of so many seconds.</summary>
    public Playthrough For(float seconds, Action? eachTick)
    {
        for (var ticks = TicksIn(seconds); ticks > 0; ticks--)
        {
            eachTick?.Invoke();
            Tick();
        }

        return this;
    }

    /// <summary>Plays on until something holds, and fails if that takes more than <paramref name="within"/> seconds.</summary>
    public Playthrough Until(
        Func<bool> holds, float within, Action? eachTick = null, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (var ticks = TicksIn(within); !holds(); ticks--)
        {
            Expect(ticks > 0, $"{what}, within {within} s");
            eachTick?.Invoke();
            Tick();
        }

        return this;
    }

    public Playthrough Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        holds ? this : throw new ScenarioFailure($"expected {what} (at {Now:0.0} s in {Scene.Name})");

    /// <summary>Notes a figure, and fails if it lies outside its range.</summary>
    public Playthrough Measure(string what, float value, float min = float.MinValue, float max = float.MaxValue) =>
        Note($"{what}: {value:0.##}").Expect(value >= min && value <= max, $"{what} in {min:G4}..{max:G4}, not {value:0.##}");

    public Playthrough Note(string line)
    {
        audience.Note?.Invoke($"        {line}");
        return this;
    }

    /// <summary>Marks a moment worth a picture.</summary>
    public Playthrough Shot(string moment)
    {
        audience.Photograph?.Invoke(App, moment);
        return this;
    }

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);
}

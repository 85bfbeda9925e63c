namespace Flagpoint.Playtest;

/// <param name="Kills">Of the US, and of RU.</param>
/// <param name="PlayerKills">Of the idle player: his dog's.</param>
/// <param name="ShotsAtDead">The share of the bots' shots that went at a target already dead.</param>
/// <param name="Vehicles">What each kind of AI vehicle did, by its name.</param>
/// <param name="StateHash">Of where every soldier stood in every second, and of the score.</param>
public sealed record BattleReport(
    double TickMsMean,
    double TickMsP99,
    long AllocatedBytesPerTick,
    int[] Kills,
    int PlayerKills,
    float? FirstKillSeconds,
    float? EndedAtSeconds,
    int StuckSoldiers,
    double ShotsAtDead,
    int StuckVehicles,
    Dictionary<string, VehicleTally> Vehicles,
    int Errors,
    string StateHash);

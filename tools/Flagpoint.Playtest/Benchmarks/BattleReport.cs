namespace Flagpoint.Playtest;

/// <param name="Kills">Of the US, and of RU.</param>
/// <param name="ShotsAtDead">The share of the bots' shots that went at a target already dead.</param>
/// <param name="StateHash">Of where every soldier stood in every second, and of the score.</param>
public sealed record BattleReport(
    double TickMsMean,
    double TickMsP99,
    long AllocatedBytesPerTick,
    int[] Kills,
    float? FirstKillSeconds,
    float? EndedAtSeconds,
    int StuckSoldiers,
    double ShotsAtDead,
    int Errors,
    string StateHash);

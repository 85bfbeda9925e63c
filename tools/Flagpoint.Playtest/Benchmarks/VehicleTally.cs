namespace Flagpoint.Playtest;

/// <summary>What the AI vehicles of one kind did in a battle.</summary>
/// <param name="Shots">Rounds, rockets and missiles launched.</param>
/// <param name="Hits">Shots whose blast hurt an enemy, of which <paramref name="AirHits"/> hurt an aircraft.</param>
/// <param name="FiringSeconds">Seconds of the battle in which one of them fired.</param>
public sealed record VehicleTally(int Shots, int Hits, int AirHits, int Kills, int FiringSeconds);

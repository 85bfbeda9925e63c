namespace Flagpoint.Playtest;

/// <summary>Where the player is, as far as his HUD is concerned.</summary>
[Flags]
public enum Seat
{
    /// <summary>Dead, or not yet deployed.</summary>
    None = 0,
    OnFoot = 1,
    Ground = 2,
    Aircraft = 4,
    Emplacement = 8,
    Gunship = 16,
    Drone = 32,
    Station = 64,

    /// <summary>Still looking out of his destroyed vehicle or emplacement.</summary>
    Wreck = 128,
    Vehicle = Ground | Aircraft | Gunship | Drone,
    Any = OnFoot | Vehicle | Emplacement | Station,
}

namespace Flagpoint.Content;

/// <summary>A place on the ground, and the heading of what stands there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0);

/// <param name="Name">The key of its name in the language tables.</param>
/// <param name="Owner">A <see cref="Side"/>.</param>
/// <param name="SquadSpawns">Where the owner's squads appear.</param>
public sealed record FlagSite(string Name, Vector3 Position, int Owner, IReadOnlyList<Vector3> SquadSpawns);

/// <summary>A point of the deploy map. It belongs to the side that owns its flag; one without a flag is open to both.</summary>
/// <param name="Name">The key of its name in the language tables.</param>
public sealed record SpawnSite(string Name, Spot Soldier, FlagSite? Flag)
{
    /// <summary>Selected when the deploy map first opens.</summary>
    public bool IsDefault { get; init; }

    /// <summary>The vehicles on offer are those of the flag's side that suit this kind of pad.</summary>
    public PadKind Pad { get; init; }

    /// <summary>Where the chosen vehicle appears: on the ground, a short walk ahead of the soldier.</summary>
    public Spot Vehicle { get; init; }
}

/// <summary>What a spawn point has room for.</summary>
[Flags]
public enum PadKind
{
    None = 0,
    Ground = 1,
    Helipad = 2,
    Runway = 4,
    Catapult = 8,
}

public enum EmplacementKind
{
    Gun,
    AntiTank,
    AntiAir,
}

public sealed record EmplacementSite(EmplacementKind Kind, Spot Spot);

/// <summary>Where an AI vehicle of one kind appears.</summary>
public sealed record AiVehicleSite(VType Kind, int Side, Spot Spot)
{
    /// <summary>For a ground vehicle: a closed loop of points with a clear, gentle way from each to the next.</summary>
    public IReadOnlyList<Vector3> Route { get; init; } = [];
}

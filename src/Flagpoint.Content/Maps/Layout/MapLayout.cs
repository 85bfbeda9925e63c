namespace Flagpoint.Content;

/// <summary>Where everything stands on a map. <see cref="BattleScene"/> fills a battle from it.</summary>
public sealed record MapLayout
{
    /// <summary>The height of the ground at (x, z).</summary>
    public required Func<float, float, float> GroundHeight { get; init; }

    /// <summary>The neutral, central flag comes first: every squad heads for the first that its side does not hold.</summary>
    public IReadOnlyList<FlagSite> Flags { get; init; } = [];

    public IReadOnlyList<SpawnSite> SpawnPoints { get; init; } = [];

    public IReadOnlyList<Spot> AmmoBoxes { get; init; } = [];

    public IReadOnlyList<EmplacementSite> Emplacements { get; init; } = [];

    public IReadOnlyList<AiVehicleSite> AiVehicles { get; init; } = [];

    /// <summary>
    /// Trees that can be felled, crates that can be broken, and marked mines; each kind's template places them.
    /// </summary>
    public IReadOnlyList<Spot> FallingTrees { get; init; } = [];

    public Model FallingTreeLook { get; init; } = PlantModels.Lime.Model;

    /// <inheritdoc cref="FallingTrees"/>
    public IReadOnlyList<Spot> Crates { get; init; } = [];

    /// <inheritdoc cref="FallingTrees"/>
    public IReadOnlyList<Spot> Mines { get; init; } = [];

    /// <summary>Closed loops of road for civilian cars.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> TrafficLoops { get; init; } = [];

    /// <summary>Where the carrier's automatic mount stands, on a map that has one.</summary>
    public Spot? CarrierMount { get; init; }

    /// <summary>Where zombies come from. Only the zombie map has any.</summary>
    public IReadOnlyList<Vector3> ZombieGates { get; init; } = [];

    /// <summary>Half the side of the square around the origin in which the navigation mesh is baked.</summary>
    public float NavigationReach { get; init; } = 900;

    /// <summary>Half the side of the square beyond which the boundary countdown runs.</summary>
    public float BoundaryReach { get; init; } = 3500;

    /// <summary>The height below which the boundary countdown runs: under the sea's surface.</summary>
    public float BoundaryDepth { get; init; } = -2;

    /// <summary>What the deploy map shows: its centre (x, z), and the metres from its bottom to its top.</summary>
    public (Vector2 Centre, float Height) TopView { get; init; } = (Vector2.Zero, 2000);

    public MapMood Mood { get; init; } = new();

    public bool HasZombies => ZombieGates.Count > 0;
}

namespace Flagpoint.Engine;

/// <summary>What a <see cref="WalkMap"/> is baked from.</summary>
/// <param name="HeightAt">The ground's height at x and z. It is called from several threads.</param>
/// <param name="Reach">The map covers the square this many metres to each side of the origin.</param>
public sealed record WalkableGround(Func<float, float, float> HeightAt, float Reach, IReadOnlyList<Footprint> Obstacles)
{
    /// <summary>Ground below this is under water.</summary>
    public float LowestHeight { get; init; } = float.NegativeInfinity;

    public float SteepestDegrees { get; init; } = 40;

    /// <summary>How far a walker's middle stays from every obstacle.</summary>
    public float Clearance { get; init; } = 0.4f;

    /// <summary>Anything lower is stepped over.</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Anything higher is walked under.</summary>
    public float Headroom { get; init; } = 1.8f;

    /// <summary>Square metres. A smaller pocket is left out, so that nobody is ever placed in a closed yard.</summary>
    public float SmallestRegion { get; init; } = 400;
}

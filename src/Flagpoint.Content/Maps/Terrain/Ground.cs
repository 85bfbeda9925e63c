namespace Flagpoint.Content;

/// <summary>The look of a map's ground.</summary>
/// <param name="ColorAt">The land's own colour, from a point on it and its normal there.</param>
/// <param name="HiddenBelow">The height under which the sea hides it.</param>
public sealed record Ground(Relief Relief, Func<Vector3, Vector3, Color> ColorAt, float HiddenBelow = float.NegativeInfinity)
{
    /// <summary>Half the side of the square that is drawn: from the boundary, the haze hides its edge.</summary>
    private const float Horizon = 8192;

    public LandTile Tiles(IEnumerable<Patch> patches) => new GroundTile(this, new(-Horizon), 2 * Horizon, [.. patches]);
}

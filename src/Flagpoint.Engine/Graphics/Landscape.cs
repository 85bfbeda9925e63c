namespace Flagpoint.Engine;

/// <summary>
/// Draws ground that reaches the horizon: a tree of tiles in world space, finer the nearer they are to the eye.
/// </summary>
public sealed class Landscape(LandTile root) : Component
{
    /// <summary>
    /// Height counts for less than distance: from the air the ground is seen face on, and little else is drawn.
    /// </summary>
    private static readonly Vector3 AxisWeights = new(1, 0.3f, 1);

    /// <summary>The ground's height at a point, so that smoke can thin out above it.</summary>
    public Func<Vector2, float>? HeightAt { get; init; }

    /// <summary>Adds the meshes that cover what a camera sees, each place once.</summary>
    /// <param name="nearness">Multiplies distances: below 1 for a camera that is zoomed in.</param>
    public void Collect(Vector3 eye, float nearness, Func<Box, bool> isInView, List<Mesh> meshes) =>
        Collect(root, eye, nearness, isInView, meshes);

    private static void Collect(LandTile tile, Vector3 eye, float nearness, Func<Box, bool> isInView, List<Mesh> meshes)
    {
        if (!isInView(tile.Bounds)) return;

        var isNear = ((tile.Bounds.ClosestPoint(eye) - eye) * AxisWeights).Length() * nearness < tile.SplitsWithin;
        if (isNear && tile.Quarters.Length > 0)
        {
            foreach (var quarter in tile.Quarters) Collect(quarter, eye, nearness, isInView, meshes);
        }
        else if (tile.Mesh is { } mesh)
        {
            meshes.Add(mesh);
        }
    }
}

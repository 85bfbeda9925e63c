namespace Flagpoint.Engine;

/// <summary>Many copies of one model that never move, without a node for each: woods, rocks, tufts of grass.</summary>
/// <param name="copies">Their poses in the world, and tints.</param>
public sealed class Scatter(Model model, IReadOnlyList<(Pose Pose, Color Tint)> copies) : Component
{
    public Model Model { get; } = model;

    public IReadOnlyList<(Pose Pose, Color Tint)> Copies { get; } = copies;

    public bool CastsShadow { get; init; } = true;
}

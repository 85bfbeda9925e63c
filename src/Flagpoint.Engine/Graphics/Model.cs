namespace Flagpoint.Engine;

/// <summary>A shape at its levels of detail, finest first. Beyond the last level's distance it is not drawn.</summary>
public sealed class Model(params (Mesh Mesh, float UpTo)[] levels)
{
    public IReadOnlyList<(Mesh Mesh, float UpTo)> Levels => levels;

    public Mesh Finest => levels[0].Mesh;

    /// <summary>Around every level, as a mark that is to be seen from afar is larger at its coarser ones.</summary>
    public Box Bounds { get; } = levels.Aggregate(Box.Empty, (box, level) => box.Including(level.Mesh.Bounds));

    public static implicit operator Model(Mesh mesh) => new((mesh, float.PositiveInfinity));

    /// <param name="distance">Metres from a camera of ordinary field of view; zooming in counts as coming closer.</param>
    public Mesh? At(float distance)
    {
        foreach (var (mesh, upTo) in levels)
        {
            if (distance <= upTo) return mesh;
        }

        return null;
    }
}

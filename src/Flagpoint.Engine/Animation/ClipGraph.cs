namespace Flagpoint.Engine;

/// <summary>
/// An animation state machine: layers of states, lowest first. States name their clips, so one graph serves many
/// <see cref="ClipSet"/>s.
/// </summary>
public sealed class ClipGraph(params ClipLayer[] layers)
{
    public IReadOnlyList<ClipLayer> Layers => layers;

    /// <summary>Parameters that do not begin at 0.</summary>
    public IReadOnlyList<(Param Param, float Value)> Defaults { get; init; } = [];
}

namespace Flagpoint.Engine;

public sealed partial class ClipPlayer
{
    /// <summary>The clips that its states ask for and a set lacks. In play such a state silently poses nothing.</summary>
    public IEnumerable<string> ClipsMissingFrom(ClipSet? set) => graph.Layers
        .SelectMany(layer => layer.States)
        .SelectMany(state => state.Mix.Select(part => part.Clip))
        .Concat(FirstClip is null ? [] : [FirstClip])
        .Where(clip => set?[clip] is null)
        .Distinct();
}

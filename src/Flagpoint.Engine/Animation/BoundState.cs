/*
 * Resolves a state's clip names against one set and binds each clip to skeleton channels, once, on
 * construction. Playback.Advance then calls Measure for the event-raising clip and the duration,
 * and LayerRun.Pose calls Pose to mix the clips at one shared phase. Names the set lacks are
 * dropped, so the mix can be empty.
 */
namespace Flagpoint.Engine;

/// <summary>A state with its clips looked up in one set and tied to one skeleton.</summary>
internal sealed class BoundState
{
    private const float NegligibleWeight = 0.001f;

    private readonly List<(Clip Clip, int[] Channels, Func<ClipPlayer, float>? Weight)> mix = [];

    public BoundState(ClipState state, ClipSet? clips, Skeleton skeleton)
    {
        State = state;
        if (state.Mix.Count == 0) Add(state.Name, null);
        foreach (var (clip, weight) in state.Mix) Add(clip, weight);

        void Add(string name, Func<ClipPlayer, float>? weight)
        {
            if (clips?[name] is { } clip) mix.Add((clip, skeleton.Bind(clip), weight));
        }
    }

    public ClipState State { get; }

    /// <summary>The heaviest clip, and the weighted mean of the clips' lengths.</summary>
    public (Clip? Lead, float Seconds) Measure(ClipPlayer player)
    {
        Clip? lead = null;
        // Starting below zero lets a clip of weight 0 still lead; on a tie the earlier clip stays.
        float heaviest = -1, total = 0, seconds = 0;
        foreach (var (clip, _, weightOf) in mix)
        {
            var weight = MathF.Max(weightOf?.Invoke(player) ?? 1, 0);
            if (weight > heaviest) (lead, heaviest) = (clip, weight);
            total += weight;
            seconds += weight * clip.Seconds;
        }

        // Weights 1 and 3 on clips of 1 and 2 seconds give 7 / 4 = 1.75 seconds.
        return (lead, total > NegligibleWeight ? seconds / total : lead?.Seconds ?? 0);
    }

    public void Pose(ClipPlayer player, Skeleton skeleton, float phase, float share, bool isAdditive)
    {
        foreach (var (clip, channels, weightOf) in mix)
        {
            var weight = share * (weightOf?.Invoke(player) ?? 1);
            if (weight > NegligibleWeight) skeleton.Mix(clip, channels, phase, weight, isAdditive);
        }
    }
}

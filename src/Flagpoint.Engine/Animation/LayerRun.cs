using System.Runtime.InteropServices;

namespace Flagpoint.Engine;

/// <summary>
/// What one layer of one player is doing: the current state last, and before it those that are on their way out.
/// </summary>
internal sealed class LayerRun(ClipLayer layer)
{
    private readonly List<Playback> playbacks = [];
    private float fadeLeft;

    public ClipLayer Layer { get; } = layer;

    public ClipState? State => playbacks.Count > 0 ? playbacks[^1].Bound.State : null;

    public Clip? LeadClip(ClipPlayer player) => playbacks.Count > 0 ? playbacks[^1].Bound.Measure(player).Lead : null;

    private Span<Playback> Playbacks => CollectionsMarshal.AsSpan(playbacks);

    public void Enter(BoundState state, float fade)
    {
        playbacks.Add(new(state));
        fadeLeft = fade;
        if (fade <= 0) Fade(0);
    }

    /// <summary>
    /// Carries on with other clips. A clip that is under way stays behind, unseen, to raise its remaining events.
    /// </summary>
    public void Rebind(Func<ClipState, BoundState> bind)
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            var old = playbacks[i];
            var isUnderWay = old.RaisedUpTo >= 0 && !old.Loops;
            playbacks[i] = old with { Bound = bind(old.Bound.State), IsSilent = old.IsSilent || isUnderWay };
            if (isUnderWay) playbacks.Insert(i, old with { Weight = 0 });
        }
    }

    /// <summary>Moves on by a tick, and gives the transition that is due, if any.</summary>
    public Transition? Advance(ClipPlayer player, float delta, Queue<ClipEvent> due)
    {
        if (playbacks.Count == 0) return null;

        Fade(delta);
        var all = Playbacks;
        for (var i = 0; i < all.Length; i++) all[i].Advance(player, delta, isCurrent: i == all.Length - 1, due);
        for (var i = playbacks.Count - 2; i >= 0; i--)
        {
            if (playbacks[i] is { Weight: <= 0 } and ({ IsAtEnd: true } or { Loops: true })) playbacks.RemoveAt(i);
        }

        var state = State!;
        foreach (var interrupt in Layer.Interrupts)
        {
            if (interrupt.Target != state.Name && interrupt.When!(player)) return interrupt;
        }

        foreach (var transition in state.Transitions)
        {
            if ((!transition.WaitsForEnd || playbacks[^1].IsAtEnd) && (transition.When?.Invoke(player) ?? true))
            {
                return transition;
            }
        }

        return null;
    }

    public void Pose(ClipPlayer player, Skeleton skeleton)
    {
        if (!Layer.IsAdditive) skeleton.BeginLayer();
        foreach (ref var playback in Playbacks)
        {
            if (playback.Weight > 0)
            {
                playback.Bound.Pose(player, skeleton, playback.Phase, playback.Weight * Layer.Weight, Layer.IsAdditive);
            }
        }
    }

    private void Fade(float delta)
    {
        var kept = fadeLeft > delta ? 1 - delta / fadeLeft : 0;
        fadeLeft = MathF.Max(fadeLeft - delta, 0);
        foreach (ref var playback in Playbacks) playback.Weight *= kept;
        Playbacks[^1].Weight += 1 - kept;
    }
}

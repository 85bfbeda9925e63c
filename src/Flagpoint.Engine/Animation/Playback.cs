namespace Flagpoint.Engine;

/// <summary>One run of a state, from its entry until it has faded out and raised the events that it owes.</summary>
internal struct Playback(BoundState bound)
{
    public BoundState Bound = bound;

    /// <summary>0..1 through its clips.</summary>
    public float Phase;

    /// <summary>Its share of the layer.</summary>
    public float Weight;

    /// <summary>Its events are raised by another playback.</summary>
    public bool IsSilent;

    /// <summary>Events up to this phase have been raised; below 0 before the first tick.</summary>
    public float RaisedUpTo = -1;

    /// <summary>The clip has ended, or in this tick a loop has come round.</summary>
    public bool IsAtEnd;

    public bool Loops;

    /// <summary>Moves on, and queues the events that it passes.</summary>
    public void Advance(ClipPlayer player, float delta, bool isCurrent, Queue<ClipEvent> due)
    {
        var (lead, seconds) = Bound.Measure(player);
        Loops = lead is { Loops: true };

        // The rest of the tick in which a loop came round is heard only if the state was not left there.
        if (Loops && IsAtEnd) RaisedUpTo = -1;
        var phase = seconds > 0 ? Phase + delta * MathF.Max(Bound.State.Rate?.Invoke(player) ?? 1, 0) / seconds : 1;

        if (lead is not null && !IsSilent && (isCurrent || !Loops))
        {
            foreach (var clipEvent in lead.Events)
            {
                var isPassed = clipEvent.Phase > RaisedUpTo && clipEvent.Phase <= phase;
                if (isPassed && (isCurrent || clipEvent.IsOwed)) due.Enqueue(clipEvent);
            }
        }

        IsAtEnd = phase >= 1;
        RaisedUpTo = phase;
        Phase = Loops ? phase % 1 : MathF.Min(phase, 1);
    }
}

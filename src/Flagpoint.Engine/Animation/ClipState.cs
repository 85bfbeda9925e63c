namespace Flagpoint.Engine;

/// <summary>
/// A state of a <see cref="ClipLayer"/>. Unless told otherwise it plays the clip of its own name; with no such clip it
/// is empty, and lets the layers below show through.
/// </summary>
public sealed class ClipState(string name)
{
    internal const float DefaultFade = 0.15f;

    public string Name { get; } = name;

    internal List<(string Clip, Func<ClipPlayer, float> Weight)> Mix { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal Func<ClipPlayer, float>? Rate { get; private set; }

    /// <summary>
    /// Adds a clip at a weight, 1 if none is given. The clips of a state keep in step; the heaviest raises its events.
    /// </summary>
    public ClipState Plays(string clip, Func<ClipPlayer, float>? weight = null)
    {
        Mix.Add((clip, weight ?? (static _ => 1)));
        return this;
    }

    /// <summary>Blends between clips that stand, in rising order, at values of a parameter.</summary>
    public ClipState Blends(Param param, params (float At, string Clip)[] clips)
    {
        foreach (var (i, (at, clip)) in clips.Index())
        {
            var (below, above) = (clips[Math.Max(i - 1, 0)].At, clips[Math.Min(i + 1, clips.Length - 1)].At);
            Plays(clip, player => 1 - Num.Fraction(at, player.Value(param) < at ? below : above, player.Value(param)));
        }

        return this;
    }

    /// <summary>Plays faster or slower.</summary>
    public ClipState AtRate(Func<ClipPlayer, float> rate)
    {
        Rate = rate;
        return this;
    }

    /// <summary>Goes to another state as soon as the condition holds.</summary>
    public ClipState To(string state, Func<ClipPlayer, bool> when, float fade = DefaultFade)
    {
        Transitions.Add(new(state, when, fade, WaitsForEnd: false));
        return this;
    }

    /// <summary>
    /// Goes to a state, even to this one again, when the clip has ended or a loop comes round. The first match holds.
    /// </summary>
    public ClipState Then(string state, Func<ClipPlayer, bool>? when = null, float fade = DefaultFade)
    {
        Transitions.Add(new(state, when, fade, WaitsForEnd: true));
        return this;
    }

    /// <summary>Runs a behaviour on every entry. Each player makes one of its own.</summary>
    public ClipState With(Func<StateBehaviour> behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    public override string ToString() => Name;
}

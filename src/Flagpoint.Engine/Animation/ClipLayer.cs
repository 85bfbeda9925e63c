namespace Flagpoint.Engine;

/// <summary>States of which one plays at a time, the first at the start. It affects only what its clips animate.</summary>
public sealed class ClipLayer(string name, params ClipState[] states)
{
    public string Name { get; } = name;

    public IReadOnlyList<ClipState> States => states;

    /// <summary>Adds to the layers below, rather than replacing them.</summary>
    public bool IsAdditive { get; init; }

    public float Weight { get; init; } = 1;

    internal List<Transition> Interrupts { get; } = [];

    /// <summary>Goes to a state from every other, as soon as the condition holds.</summary>
    public ClipLayer FromAny(string state, Func<ClipPlayer, bool> when, float fade = ClipState.DefaultFade)
    {
        Interrupts.Add(new(state, when, fade, WaitsForEnd: false));
        return this;
    }
}

namespace Flagpoint.Engine;

/// <summary>
/// Plays clips on the nodes below it: as a state machine when it has a graph, and otherwise whichever clip it is told.
/// Hidden or disabled it waits, and then carries on where it was.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    private static readonly ClipGraph NoGraph = new(new ClipLayer(""));

    private readonly ClipGraph graph;
    private readonly Skeleton skeleton;
    private readonly LayerRun[] layers;
    private readonly Dictionary<ClipState, BoundState> bound = [];
    private readonly Dictionary<string, ClipState> looseStates = [];
    private readonly Dictionary<Func<StateBehaviour>, StateBehaviour> behaviours = [];
    private readonly Queue<ClipEvent> dueEvents = [];
    private ClipSet? clips;

    public ClipPlayer(ClipSet? clips = null, ClipGraph? graph = null)
    {
        (this.clips, this.graph) = (clips, graph ?? NoGraph);
        skeleton = new(this);
        layers = [.. this.graph.Layers.Select(layer => new LayerRun(layer))];
        foreach (var (param, value) in this.graph.Defaults) Set(param, value);
    }

    /// <summary>The clips that the states play. Swapping them keeps the states, their progress and the parameters.</summary>
    public ClipSet? Clips
    {
        get => clips;
        set
        {
            if (clips == value) return;
            clips = value;
            bound.Clear();
            foreach (var layer in layers) layer.Rebind(Bind);
        }
    }

    /// <summary>For a player without a graph: the clip that it starts by itself.</summary>
    public string? FirstClip { get; init; }

    /// <summary>Multiplies the rate of every clip and fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The index of a layer, or -1.</summary>
    public int LayerNamed(string name)
    {
        var index = layers.Length - 1;
        while (index >= 0 && layers[index].Layer.Name != name) index--;
        return index;
    }

    /// <summary>The name of the state that a layer is in, or is fading to.</summary>
    public string? StateOf(int layer = 0) => layers[layer].State?.Name;

    /// <summary>The name of the clip that leads in that state.</summary>
    public string? ClipOf(int layer = 0) => layers[layer].LeadClip(this)?.Name;

    /// <summary>Starts a state of the layer from its beginning, or failing that the clip of this name.</summary>
    public void Play(string state, int layer = 0) => FadeTo(state, 0, layer);

    /// <summary>As <see cref="Play"/>, blending in over so many seconds.</summary>
    public void FadeTo(string state, float seconds, int layer = 0)
    {
        if (layer < 0 || FindState(state, layer) is not { } found)
        {
            App.Warn($"{this} has no state \"{state}\" on layer {layer}.");
            return;
        }

        layers[layer].Enter(Bind(found), seconds);
        foreach (var make in found.Behaviours)
        {
            if (!behaviours.TryGetValue(make, out var behaviour)) behaviours[make] = behaviour = make();
            behaviour.OnEnter(this, found, layer);
        }
    }

    protected override void OnWake()
    {
        // Takes the nodes' poses as built, before anything else moves them.
        foreach (var clip in clips?.All ?? []) skeleton.Bind(clip);
    }

    protected override void OnStart()
    {
        if (FirstClip is not null && layers[0].State is null) Play(FirstClip);
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i] is { State: null, Layer.States: [var first, ..] }) Play(first.Name, i);
        }
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Advance(this, Time.Delta * Speed, dueEvents) is { } transition)
            {
                FadeTo(transition.Target, transition.Fade, i);
            }
        }

        skeleton.BeginPose();
        foreach (var layer in layers) layer.Pose(this, skeleton);
        skeleton.EndPose();

        // Last of all, since a receiver may start another state or hide the rig.
        while (dueEvents.TryDequeue(out var due)) due.Raise(Node);
    }

    private BoundState Bind(ClipState state) => bound.GetValueOrDefault(state) ?? (bound[state] = new(state, clips, skeleton));

    private ClipState? FindState(string name, int layer)
    {
        var states = layers[layer].Layer.States;
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name) return states[i];
        }

        return clips?[name] is null ? null : looseStates.GetValueOrDefault(name) ?? (looseStates[name] = new(name));
    }
}

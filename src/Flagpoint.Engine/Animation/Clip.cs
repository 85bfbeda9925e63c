namespace Flagpoint.Engine;

/// <summary>
/// A piece of animation: smooth tracks on named nodes, and events. Tracks are offsets from the pose in which a node was
/// built. A node is named by its own name at any depth below the player, or "" for the player's node; one that is not
/// there is passed over, so a clip can serve several models.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];

    /// <summary>In time order.</summary>
    internal List<ClipEvent> Events { get; } = [];

    /// <summary>Shifts a node along its parent's axes.</summary>
    public Clip Move(string node, params Keyframe[] keys) => Move(node, Through(keys));

    /// <summary>Shifts a node by a formula of the seconds into the clip.</summary>
    public Clip Move(string node, Func<float, Vector3> offsetAt) => Add(TrackKind.Move, node, offsetAt);

    /// <summary>Turns a node about its own axes, by pitch, yaw and roll.</summary>
    public Clip Turn(string node, params Keyframe[] keys) => Turn(node, Through(keys));

    /// <summary>Turns a node by a formula of the seconds into the clip.</summary>
    public Clip Turn(string node, Func<float, Vector3> anglesAt) => Add(TrackKind.Turn, node, anglesAt);

    /// <summary>Multiplies a node's size.</summary>
    public Clip Scale(string node, params Keyframe[] keys) => Add(TrackKind.Scale, node, Through(keys));

    /// <summary>Sets one of the player's parameters, which returns to the graph's default when the clip is over.</summary>
    public Clip Drive(Param param, params (float Time, float Value)[] keys)
    {
        var curve = new Curve(keys);
        return Add(TrackKind.Drive, param.Name, time => new(curve.At(time), 0, 0));
    }

    /// <summary>
    /// Calls the nearest <typeparamref name="T"/> on or above the player. Once the clip has begun the call is never
    /// lost: if something else takes over, it still comes at its time.
    /// </summary>
    public Clip Event<T>(float time, Action<T> call) where T : class => Add(time, call, isOwed: true);

    /// <summary>As <see cref="Event"/>, but dropped if something else has taken over: a footfall, a blow.</summary>
    public Clip Cue<T>(float time, Action<T> call) where T : class => Add(time, call, isOwed: false);

    public override string ToString() => Name;

    private static Func<float, Vector3> Through(Keyframe[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new(x.At(time), y.At(time), z.At(time));

        Curve Axis(int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }

    private Clip Add(TrackKind kind, string target, Func<float, Vector3> valueAt)
    {
        Tracks.RemoveAll(track => track.Kind == kind && track.Target == target);
        Tracks.Add(Track.Sampled(kind, target, Seconds, valueAt));
        return this;
    }

    private Clip Add<T>(float time, Action<T> call, bool isOwed) where T : class
    {
        var phase = Num.Fraction(0, Seconds, time);
        Events.Insert(Events.FindLastIndex(other => other.Phase <= phase) + 1, new(phase, isOwed, Raise));
        return this;

        void Raise(Node node)
        {
            if (node.GetAbove<T>() is { } receiver) call(receiver);
        }
    }
}

/// <param name="IsOwed">It is raised even after its clip has been left.</param>
internal sealed record ClipEvent(float Phase, bool IsOwed, Action<Node> Raise);

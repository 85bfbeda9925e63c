/*
 * Accumulates weighted track samples into channels, then writes them to nodes and parameters.
 * Binding comes first and hands out channels; each frame then runs BeginPose, for each layer an
 * optional BeginLayer and its Mix calls, and finally EndPose. Tracks of the same kind and target
 * share a channel, which is how clips blend with each other.
 */
namespace Flagpoint.Engine;

/// <summary>The values that one player's clips animate, each in a numbered channel, and the nodes that they pose.</summary>
internal sealed class Skeleton(ClipPlayer player)
{
    private const int Unused = -1;

    private readonly Dictionary<Clip, int[]> channelsByClip = [];
    private readonly List<Bone> bones = [];
    private readonly List<(Param Param, int Channel)> driven = [];
    private Vector3[] rest = [];
    private Vector3[] values = [];
    private Vector3[] below = [];

    /// <summary>The channel of each of the clip's tracks.</summary>
    public int[] Bind(Clip clip)
    {
        // Cached by clip, in track order, so Mix can pair channels[i] with Tracks[i].
        if (!channelsByClip.TryGetValue(clip, out var channels)) channelsByClip[clip] = channels = [.. clip.Tracks.Select(Bind)];
        return channels;
    }

    public void BeginPose() => rest.CopyTo(values, 0);

    /// <summary>
    /// Snapshots the result of the lower layers, which a replacing layer blends away from.
    /// </summary>
    public void BeginLayer() => values.CopyTo(below, 0);

    public void Mix(Clip clip, int[] channels, float phase, float weight, bool isAdditive)
    {
        var reference = isAdditive ? rest : below;
        for (var i = 0; i < channels.Length; i++)
        {
            var channel = channels[i];
            // With 2 below and samples 4 and 6 at weight 0.5 each, 2 + 1 + 2 = 5, their mean. An
            // additive layer adds only the departure from rest.
            if (channel != Unused) values[channel] += (clip.Tracks[i].At(phase) - reference[channel]) * weight;
        }
    }

    public void EndPose()
    {
        foreach (var bone in bones)
        {
            // Starting from the current pose leaves the parts without a channel untouched.
            var pose = bone.Node.LocalPose;
            if (bone.Move != Unused) pose.Position = bone.Rest.Position + values[bone.Move];
            if (bone.Turn != Unused) pose.Rotation = bone.Rest.Rotation * Rot.Euler(values[bone.Turn]);
            if (bone.Scale != Unused) pose.Scale = bone.Rest.Scale * values[bone.Scale];
            bone.Node.LocalPose = pose;
        }

        // Runs each frame, so a parameter no clip is driving falls back to its default.
        foreach (var (param, channel) in driven) player.Set(param, values[channel].X);
    }

    private int Bind(Track track)
    {
        if (track.Kind == TrackKind.Drive) return Bind(track.Target);
        if ((track.Target == "" ? player.Node : player.Node.Descendant(track.Target)) is not { } node) return Unused;

        var bone = bones.Find(bone => bone.Node == node);
        if (bone is null) bones.Add(bone = new(node));

        // Held by ref so that the new channel is stored in the bone itself.
        ref var channel = ref bone.ChannelOf(track.Kind);
        if (channel == Unused) channel = NewChannel(track.Kind == TrackKind.Scale ? Vector3.One : Vector3.Zero);
        return channel;
    }

    private int Bind(Param param)
    {
        if (!driven.Exists(entry => entry.Param == param)) driven.Add((param, NewChannel(new(player.DefaultOf(param), 0, 0))));
        return driven.Find(entry => entry.Param == param).Channel;
    }

    private int NewChannel(Vector3 atRest)
    {
        // The working arrays are replaced empty, so binding belongs before BeginPose, which
        // refills values.
        rest = [.. rest, atRest];
        (values, below) = (new Vector3[rest.Length], new Vector3[rest.Length]);
        return rest.Length - 1;
    }

    private sealed class Bone(Node node)
    {
        public readonly Node Node = node;
        /// <summary>
        /// Read when the bone is first bound, which must precede any posing, or offsets would build
        /// on an animated pose.
        /// </summary>
        public readonly Pose Rest = node.LocalPose;
        public int Move = Unused;
        public int Turn = Unused;
        public int Scale = Unused;

        public ref int ChannelOf(TrackKind kind)
        {
            if (kind == TrackKind.Move) return ref Move;
            return ref kind == TrackKind.Turn ? ref Turn : ref Scale;
        }
    }
}

namespace Flagpoint.Engine;

internal enum TrackKind { Move, Turn, Scale, Drive }

/// <summary>One animated value, sampled evenly so that playing it costs a single blend.</summary>
/// <param name="Target">The name of a node, or for <see cref="TrackKind.Drive"/> of a parameter.</param>
internal sealed record Track(TrackKind Kind, string Target, Vector3[] Samples)
{
    private const int SamplesPerSecond = 60;

    public static Track Sampled(TrackKind kind, string target, float seconds, Func<float, Vector3> valueAt)
    {
        var samples = new Vector3[Math.Max(1, (int)MathF.Ceiling(seconds * SamplesPerSecond)) + 1];
        for (var i = 0; i < samples.Length; i++) samples[i] = valueAt(seconds * i / (samples.Length - 1));
        return new(kind, target, samples);
    }

    /// <param name="phase">0..1 through the clip.</param>
    public Vector3 At(float phase)
    {
        var place = phase * (Samples.Length - 1);
        var before = Math.Min((int)place, Samples.Length - 2);
        return Vector3.Lerp(Samples[before], Samples[before + 1], place - before);
    }
}

namespace Flagpoint.Engine;

/// <summary>A mono recording. Its samples are made on first use, so a run that is never heard never pays for them.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public float[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without a wait.</summary>
    public bool IsMade => samples.IsValueCreated;

    public override string ToString() => Name;
}

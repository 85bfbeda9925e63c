namespace Flagpoint.Engine;

/// <summary>
/// One playing of a sound. It ends by the tick count, the same with or without a sound device; the mixer reads it at
/// the device's own pace.
/// </summary>
internal sealed class Voice(Speaker speaker, Sound sound, float volume, bool isHeld)
{
    /// <summary>The reading may lag the ticks by this many seconds before it skips ahead.</summary>
    private const float MaxLag = 0.25f;

    /// <summary>The share of its audibility that a one-shot has lost by its end.</summary>
    private const float Decay = 0.8f;

    private double elapsed;
    private double cursor;
    private Vector2 lastGain;
    private float speed;
    private float filtered;
    private bool wasRead;

    public Speaker Speaker { get; } = speaker;

    public bool IsOver { get; private set; }

    /// <summary>The left and right gain that the next block aims for.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>0..1: how much of the treble reaches the listener.</summary>
    public float Brightness { get; set; } = 1;

    public float Volume => IsOver || Speaker.IsMuted || Speaker.IsPaused ? 0 : volume * Speaker.Volume;

    /// <summary>How much it would be missed: a one-shot matters less as it dies away.</summary>
    public float Audibility => (Gain.X + Gain.Y) * (Loops ? 1 : 1 - Decay * (float)(elapsed / sound.Seconds));

    /// <summary>It was heard in the last block, so it needs one more in which to fade out.</summary>
    public bool IsSounding => lastGain != Vector2.Zero;

    private bool Loops => isHeld && Speaker.Loops;

    public void Stop()
    {
        if (IsOver) return;
        IsOver = true;
        Speaker.VoiceCount--;
    }

    public void Advance()
    {
        if (IsOver || Speaker.IsPaused) return;
        elapsed += Clock.TickSeconds * MathF.Abs(Speaker.Pitch);
        if (!Loops && elapsed >= sound.Seconds) Stop();
    }

    /// <summary>Adds itself to a block of interleaved stereo, gliding to its new gain so that nothing clicks.</summary>
    public void AddTo(Span<float> block)
    {
        var samples = sound.Samples;
        if (!Loops && elapsed - cursor / Sound.SampleRate > MaxLag) cursor = elapsed * Sound.SampleRate;
        if (!wasRead && cursor == 0 && !Loops) lastGain = Gain;
        var blockSeconds = block.Length / 2f / Sound.SampleRate;
        speed = float.Lerp(speed, MathF.Abs(Speaker.Pitch), wasRead ? blockSeconds / (blockSeconds + Speaker.PitchLag) : 1);
        wasRead = true;

        var (gain, glide) = (lastGain, (Gain - lastGain) / (block.Length / 2));
        var (step, loops) = (speed, Loops);
        for (var i = 0; i + 1 < block.Length; i += 2, cursor += step, gain += glide)
        {
            if (cursor >= samples.Length)
            {
                if (!loops || samples.Length == 0) break;
                cursor %= samples.Length;
            }

            var at = (int)cursor;
            var sample = float.Lerp(samples[at], samples[at + 1 < samples.Length ? at + 1 : 0], (float)(cursor - at));
            filtered += (sample - filtered) * Brightness;
            block[i] += filtered * gain.X;
            block[i + 1] += filtered * gain.Y;
        }

        lastGain = Gain;
    }
}

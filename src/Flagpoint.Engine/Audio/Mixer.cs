namespace Flagpoint.Engine;

/// <summary>Mixes the playing sounds as the main camera hears them. Ticking and mixing share one thread.</summary>
public sealed class Mixer
{
    /// <summary>Only so many of the most audible voices are mixed.</summary>
    public const int VoiceLimit = 40;

    private const float Ceiling = 0.95f;
    private const float MasterGain = 0.7f;
    private const float LimiterRecoveryPerSample = 1 / (0.25f * Sound.SampleRate);
    private const float Inaudible = 0.002f;

    /// <summary>The distance at which the air has taken about half of the treble.</summary>
    private const float MuffleMetres = 60;

    private const float LeastBrightness = 0.08f;

    /// <summary>A sound fades out from this share of the distance beyond which it is silent.</summary>
    private const float FadesFrom = 0.7f;

    /// <summary>Nothing is heard in one ear only, and what is nearer than so many metres is heard more in both.</summary>
    private const float WidestPan = 0.8f, PanMetres = 2;

    private readonly Scene scene;
    private readonly List<Voice> voices = [];
    private readonly List<Voice> audible = [];
    private Pose listener = Pose.Identity;
    private float limiterGain = 1;
    private int ticksUnheard;

    internal Mixer(Scene scene) => this.scene = scene;

    /// <summary>Raised when a sound begins.</summary>
    public event Action<Sound>? Played;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fills a block of interleaved stereo at <see cref="Sound.SampleRate"/>.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        ticksUnheard = 0;
        if (IsPaused) return;
        if (scene.ScreenCameras is [.., var camera]) listener = camera.Node.Pose;

        audible.Clear();
        foreach (var voice in voices)
        {
            Place(voice);
            if (voice.Audibility > Inaudible || voice.IsSounding) audible.Add(voice);
        }

        if (audible.Count > VoiceLimit) audible.Sort(static (a, b) => b.Audibility.CompareTo(a.Audibility));
        for (var rank = 0; rank < audible.Count; rank++)
        {
            if (rank >= VoiceLimit) audible[rank].Gain = Vector2.Zero;
            if (rank < VoiceLimit || audible[rank].IsSounding) audible[rank].AddTo(block);
        }

        Limit(block);
    }

    internal Voice Begin(Speaker speaker, Sound sound, float volume, bool isHeld)
    {
        var voice = new Voice(speaker, sound, volume, isHeld);
        speaker.VoiceCount++;
        voices.Add(voice);
        Played?.Invoke(sound);
        return voice;
    }

    internal void StopAll(Speaker speaker)
    {
        foreach (var voice in voices)
        {
            if (voice.Speaker == speaker) voice.Stop();
        }
    }

    internal void Advance()
    {
        if (IsPaused) return;
        foreach (var voice in voices) voice.Advance();

        // A stopped voice stays for its fade-out, unless nobody is listening.
        if (++ticksUnheard > Clock.TicksPerSecond) voices.RemoveAll(static voice => voice.IsOver);
        else voices.RemoveAll(static voice => voice.IsOver && !voice.IsSounding);
    }

    private void Place(Voice voice)
    {
        var speaker = voice.Speaker;
        var offset = speaker.Node.Position - listener.Position;
        var distance = offset.Length();
        var reach = speaker.FullWithin / MathF.Max(distance, speaker.FullWithin)
            * Num.Fraction(speaker.SilentBeyond, speaker.SilentBeyond * FadesFrom, distance);
        var pan = WidestPan * Vector3.Dot(offset.Unit(), listener.Rotation * Vec.Right) * Num.Clamp01(distance / PanMetres);
        var placed = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * reach;

        var gain = Vec.Lerp(Vector2.One, placed, speaker.Spatial) * voice.Volume * MasterGain;
        voice.Gain = float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero;
        var treble = MuffleMetres / (MuffleMetres + distance * speaker.Spatial);
        voice.Brightness = float.IsFinite(distance) ? MathF.Max(treble, LeastBrightness) : 1;
    }

    /// <summary>Ducks at once under a peak, and recovers slowly.</summary>
    private void Limit(Span<float> block)
    {
        for (var i = 0; i + 1 < block.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecoveryPerSample;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }
}

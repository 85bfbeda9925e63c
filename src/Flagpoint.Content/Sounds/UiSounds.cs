namespace Flagpoint.Content;

/// <summary>The sounds of the screens.</summary>
public static class UiSounds
{
    public static Sound Click =>
        field ??= Synth.Once("ui click", 0.09f, s => s.Click(2400, 0.02f) + s.Tone(880, 620, 0.04f).Decay(0.06f), 0.6f);
}

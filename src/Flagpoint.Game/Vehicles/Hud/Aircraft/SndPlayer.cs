namespace Flagpoint.Vehicles;

/// <summary>Plays the sounds of an aircraft HUD's buttons.</summary>
public sealed class SndPlayer : Component
{
    private const int Hover = 0, Click = 1, Effect = 2;

    /// <summary>The speaker; its own node's unless set.</summary>
    [Optional]
    public Speaker? som;

    /// <summary>When shown it takes over from the current player.</summary>
    public bool isMaster = true;

    public bool playOnEnable;
    public int enableIndex;
    public bool mute;
    public float volume = 1;

    /// <summary>Hover, click, effect.</summary>
    public IReadOnlyList<Sound> sounds = [];

    public static SndPlayer? current => Latest<SndPlayer>.One;

    public static void playHover() => play(Hover);

    public static void playClick() => play(Click);

    public static void playEffect() => play(Effect);

    public static void play(int index) => current?.PlayOwn(index);

    public static void play(Sound? clip, float volume) => current?.PlayOnce(clip, volume);

    protected override void OnWake() => som ??= Get<Speaker>();

    protected override void OnEnabled()
    {
        if (isMaster || current is null) Latest<SndPlayer>.One = this;
        if (playOnEnable) PlayOwn(enableIndex);
    }

    private void PlayOwn(int index) => PlayOnce(sounds.ElementAtOrDefault(index), volume);

    private void PlayOnce(Sound? clip, float loudness)
    {
        if (!mute) som?.PlayOnce(clip, loudness);
    }
}

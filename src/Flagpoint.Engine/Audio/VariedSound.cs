namespace Flagpoint.Engine;

/// <summary>Plays one of several takes, a little off pitch, on its node's speaker whenever the node is shown.</summary>
public sealed class VariedSound(IReadOnlyList<Sound> takes) : Component
{
    private const float PitchSpread = 0.08f;

    public IReadOnlyList<Sound> Takes => takes;

    protected override void OnEnabled()
    {
        if (Get<Speaker>() is not { } speaker) return;
        speaker.Pitch = 1 + FxRng.Spread(PitchSpread);
        speaker.PlayOnce(FxRng.Pick(takes));
    }
}

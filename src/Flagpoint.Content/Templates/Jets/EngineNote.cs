namespace Flagpoint.Content;

/// <summary>Winds the speaker of its node up and down with the player's throttle.</summary>
internal sealed class EngineNote : Component
{
    private float spool;

    protected override void OnFrame()
    {
        spool = Num.Lerp(spool, (kx_TouchHelper.Instance?.Vertical ?? 0) / 2, 1.5f * Time.Delta);
        if (Get<Speaker>() is { } speaker)
        {
            (speaker.Pitch, speaker.Volume) = (Num.Lerp(0.7f, 1.2f, spool), Num.Lerp(0.25f, 0.6f, spool));
        }
    }
}

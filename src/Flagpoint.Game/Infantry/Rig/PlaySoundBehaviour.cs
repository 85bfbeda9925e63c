namespace Torvane.Skelmor;

/// <summary>Plays one fixed sound when its state is entered.</summary>
public sealed class PlaySoundBehaviour : StateBehaviour
{
    public Sound? clip;
    public AudioSettings settings = AudioSettings.Default;

    public override void OnEnter(ClipPlayer player, ClipState state, int layer) =>
        AudioManagerService.Current.PlayOneShot(clip, settings);
}

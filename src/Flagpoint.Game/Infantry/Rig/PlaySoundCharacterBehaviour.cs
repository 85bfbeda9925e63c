/*
 * Picks a clip by soundType on entering a rig state and hands it to the audio service with a
 * delay. The base class calls in only when the player has a weapon equipped, so even the grenade
 * and melee sounds, which come from the character, need one. A type without a clip yields null,
 * which the audio service passes over in silence.
 */
namespace Torvane.Skelmor;

/// <summary>Plays one of the character's or the equipped weapon's sounds when its state is entered.</summary>
public sealed class PlaySoundCharacterBehaviour : WeaponStateBehaviour
{
    private const float Volume = 0.8f;

    /// <summary>
    /// In seconds; at zero or below the service plays the clip without waiting.
    /// </summary>
    public float delay;
    public SoundType soundType;
    public AudioSettings audioSettings = AudioSettings.Default;

    public enum SoundType
    {
        GrenadeThrow,
        Melee,
        Holster,
        Unholster,
        Reload,
        ReloadEmpty,
        ReloadOpen,
        ReloadInsert,
        ReloadClose,
        Fire,
        FireEmpty,
        BoltAction,
    }

    protected override void OnEnter(CharacterBehaviour character, WeaponBehaviour weapon)
    {
        var clip = soundType switch
        {
            SoundType.GrenadeThrow => character.GetAudioClipsGrenadeThrow().GetRandom(),
            SoundType.Melee => character.GetAudioClipsMelee().GetRandom(),
            SoundType.Holster => weapon.GetAudioClipHolster(),
            SoundType.Unholster => weapon.GetAudioClipUnholster(),
            SoundType.Reload => weapon.GetAudioClipReload(),
            SoundType.ReloadEmpty => weapon.GetAudioClipReloadEmpty(),
            SoundType.ReloadOpen => weapon.GetAudioClipReloadOpen(),
            SoundType.ReloadInsert => weapon.GetAudioClipReloadInsert(),
            SoundType.ReloadClose => weapon.GetAudioClipReloadClose(),
            SoundType.Fire => weapon.GetAudioClipFire(),
            SoundType.FireEmpty => weapon.GetAudioClipFireEmpty(),
            SoundType.BoltAction => weapon.GetAudioClipBoltAction(),
            _ => null,
        };
        // The copy made here replaces the configured volume with 0.8 and keeps the other settings,
        // such as blend and cleanup; the field itself is unchanged.
        AudioManagerService.Current.PlayOneShotDelayed(clip, audioSettings with { Volume = Volume }, delay);
    }
}

namespace Flagpoint.Content;

/// <summary>One weapon's sounds. All but the shot come from its drills, and so keep time with the hands.</summary>
public sealed class WeaponSounds(WeaponModel weapon)
{
    public Sound Fire => weapon.Shot;

    public Sound Empty => Of(ArmsStates.FireEmpty);

    public Sound Reload => Of(weapon.PartNamed(WeaponPart.Charge) is null ? ArmsStates.Reload : ArmsStates.ReloadR10Z);

    public Sound ReloadOpen => Of(ArmsStates.ReloadOpen);

    public Sound ReloadInsert => Of(ArmsStates.ReloadInsert);

    public Sound ReloadClose => Of(ArmsStates.ReloadClose);

    public Sound Bolt => Of(ArmsStates.BoltAction);

    public Sound Holster => Of(ArmsStates.Holster);

    public Sound Unholster => Of(ArmsStates.Unholster);

    private Sound Of(string drill) => weapon.Drills.Last(candidate => candidate.Name == drill).Sound;
}

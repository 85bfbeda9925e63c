namespace Flagpoint.Playtest;

/// <summary>Notices the shots of weapon slots, if it is asked in every tick.</summary>
public sealed class ShotWatch(Playthrough game)
{
    private readonly Dictionary<WeaponLauncher, float> seen = [];

    public bool HasFired(WeaponLauncher[] slots)
    {
        var hasFired = false;
        foreach (var slot in slots)
        {
            // A shot sets this time to the present. A reload moves it too, but into the future.
            hasFired |= seen.TryGetValue(slot, out var before) && slot.nextFireTime != before && slot.nextFireTime <= game.Now;
            seen[slot] = slot.nextFireTime;
        }

        return hasFired;
    }
}

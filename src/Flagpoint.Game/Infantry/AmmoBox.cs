/*
 * Refills the held weapon and the grenades of the player standing in the trigger. Entering
 * restarts the MoreAmmo coroutine and leaving stops it. P1 carries the soldier's root node from
 * the trigger callbacks to the coroutine.
 */
namespace Torvane.Skelmor;

/// <summary>A zone that restocks the weapon in hand, a magazine a second, and then the grenades.</summary>
public sealed class AmmoBox : BattleComponent
{
    private const float SecondsPerMagazine = 1;

    /// <summary>The sound of restocking.</summary>
    public Speaker? adEf;

    /// <summary>The soldier who stands in it.</summary>
    private Node? P1;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Root.Name != Names.Player) return;

        P1 = other.Node.Root;
        Restart(MoreAmmo);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Node.Root != P1) return;

        P1 = null;
        Stop(MoreAmmo);
        // A stopped coroutine does not reach its own last line, so the sound has to be ended here
        // as well.
        adEf?.Stop();
    }

    private IEnumerator<Wait> MoreAmmo()
    {
        if (adEf is not null && P1.Live()?.Get<PlayerController>() is { } soldier && !soldier.Node.IsDead()
            && Battle is { WP1: { } main, WP2: { } secondary } battle)
        {
            if (!adEf.IsPlaying) adEf.Play();
            foreach (var weapon in soldier.wps)
            {
                if (weapon.weaponName != (battle.NowSlot == 0 ? main : secondary).Node.Name) continue;

                // With 3 magazines of 30 the limit is 90, so a reserve of 30 takes two passes, or
                // two seconds.
                while (weapon.GetAllTotal < weapon.GetMagazineTotal() * weapon.GetAmmunitionTotal())
                {
                    yield return Wait.Seconds(SecondsPerMagazine);
                    weapon.GetAllTotal += weapon.GetAmmunitionTotal();
                }
            }

            soldier.character?.SetGd();
        }

        adEf?.Stop();
    }
}

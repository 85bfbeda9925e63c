/*
 * Once a second, while an air-to-air or ground-to-air missile chases an aircraft, PlayerAlert
 * lists the missile as incoming if the player is aboard, and lets nearby flares take over as
 * Target. A lured missile leaves the loop and does not look at flares again. The isWarning flag
 * records that this missile added its own entry, so EndWarning can run again without effect.
 */
using static Flagpoint.Battle.kx_TouchHelper;

namespace Flagpoint.Weapons;

public sealed partial class MoverMissile
{
    private const float LureMetres = 80;
    private const int ChancesOfLure = 3;

    private bool isWarning;

    /// <summary>While it homes on an aircraft: warns the player if that is his, and looks at the flares around it.</summary>
    private IEnumerator<Wait> PlayerAlert()
    {
        if (dfType is not (OpDamage.AirToAirMissile or OpDamage.GroundToAirMissile)) yield break;
        if (Target.Live()?.Get<DamageManager>() is not { vType: VType.Jet or VType.Helicopter or VType.AC130 } aircraft)
        {
            yield break;
        }

        List<Node> flares = [];
        while (aircraft.Exists() && !Hited)
        {
            if (aircraft.Node.IsPlayer()) BeginWarning();
            if (LuringFlare(Scene.Tagged(Tags.Flare, flares), aircraft.Node) is { } flare)
            {
                Target = flare;
                break;
            }

            yield return Wait.Seconds(1);
        }

        EndWarning();
    }

    private static Node? LuringFlare(List<Node> flares, Node aircraft)
    {
        foreach (var flare in flares)
        {
            // Each flare in range gets its own roll, so more flares make a lure likelier.
            if (flare.DistanceTo(aircraft) < LureMetres && Rng.Chance(ChancesOfLure)) return flare;
        }

        return null;
    }

    private void BeginWarning()
    {
        if (Instance?.nowBeLockMissile is not { } incoming || incoming.Contains(Node)) return;
        incoming.Add(Node);
        isWarning = true;
    }

    private void EndWarning()
    {
        if (isWarning) Instance?.nowBeLockMissile.Remove(Node);
        isWarning = false;
    }
}

/*
 * Passes this node's position to the SoldierBehavior at the root of each enemy collider found
 * within soundRange.
 */
namespace Flagpoint.Ai;

/// <summary>Alerts the enemy soldiers who hear a shot.</summary>
public sealed class WeaponSoundEmitter(TeamSetup teamSetup, float soundRange) : Component
{
    private readonly List<Collider> listeners = [];

    public void CmdEmitWeaponSound()
    {
        if (kx_AIMananger.Instance is not { } manager) return;

        Physics.InSphere(Node.Position, soundRange, listeners, manager.HearingSpottingMask, triggers: true);
        foreach (var listener in listeners)
        {
            var root = listener.Node.Root;
            // A root without a TeamSetup yields null, which equals no side, so it is passed over.
            if (root.Get<TeamSetup>()?.Relationship == Side.EnemyOf(teamSetup.Relationship))
            {
                root.Get<SoldierBehavior>()?.Alert(Node.Position);
            }
        }
    }
}

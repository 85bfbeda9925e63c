namespace Flagpoint.Vehicles;

/// <summary>On a vehicle's root: offers the board button while the player stands in its trigger.</summary>
public sealed class DriverThis : Component
{
    /// <summary>The soldier who stands in the trigger, or sits in the vehicle.</summary>
    [Optional]
    public Node? player;

    /// <summary>The vehicle's name.</summary>
    public string Vname = "";

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsThePlayer(other) || other.Node.Root.IsDead() || kx_TouchHelper.Instance is not { } battle) return;
        battle.OutBtn?.Hide();
        battle.InBtn?.Show();
        (battle.dvCtr, player) = (this, other.Node.Root);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!IsThePlayer(other) || kx_TouchHelper.Instance is not { } battle) return;
        battle.InBtn?.Hide();
        battle.OutBtn?.Hide();
        if (battle.dvCtr.Live()?.Node.Name == Node.Name) (battle.dvCtr, player) = (null, null);
    }

    // A wreck ignores the player's leaving, so its offer is withdrawn here.
    protected override void OnFrame()
    {
        if (player is null || kx_TouchHelper.Instance is not { dvDg: null } battle) return;
        if (battle.dvCtr != this || !Node.IsDead()) return;
        battle.InBtn?.Hide();
        (battle.dvCtr, player) = (null, null);
    }

    /// <summary>The hull also hears of triggers that it is in, such as the soldier's knife; those do not count.</summary>
    private bool IsThePlayer(Collider other) => !Node.IsDead() && !other.IsTrigger && other.Node.Root.Tag == Tags.Player;
}

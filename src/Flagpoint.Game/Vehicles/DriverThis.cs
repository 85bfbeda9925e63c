namespace Flagpoint.Vehicles;

/// <summary>On a vehicle's root: offers the board button while the player stands in its trigger.</summary>
public sealed class DriverThis : WayIn
{
    /// <summary>The soldier who stands in the trigger, or sits in the vehicle.</summary>
    [Optional]
    public Node? player;

    /// <summary>The vehicle's name.</summary>
    public string Vname = "";

    protected override WayIn? OnOffer(kx_TouchHelper battle) => battle.dvCtr;

    protected override void Offer(kx_TouchHelper battle, Node soldier)
    {
        battle.OfferBoarding();
        (battle.dvCtr, player) = (this, soldier);
    }

    protected override void Withdraw(kx_TouchHelper battle)
    {
        battle.InBtn?.Hide();
        (battle.dvCtr, player) = (null, null);
    }
}

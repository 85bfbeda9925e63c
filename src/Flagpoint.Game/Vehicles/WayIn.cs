namespace Flagpoint.Vehicles;

/// <summary>
/// A trigger that offers the soldier a way in. No exit is reported when he dies or gets into something else, or when
/// the unit is wrecked, and triggers overlap; so it keeps its offer true itself.
/// </summary>
public abstract class WayIn : BattleComponent
{
    private Node? visitor;

    /// <summary>The one that the button of this kind leads to now.</summary>
    protected abstract WayIn? OnOffer(kx_TouchHelper battle);

    protected abstract void Offer(kx_TouchHelper battle, Node soldier);

    protected abstract void Withdraw(kx_TouchHelper battle);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsTheSoldier(other) || other.Node.Root.IsDead() || Node.Root.IsDead()) return;
        visitor = other.Node.Root;
        if (Battle is { } battle) Offer(battle, visitor);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (IsTheSoldier(other)) SeeOff();
    }

    protected override void OnFrame()
    {
        if (visitor is null) return;
        if (visitor.Live() is not { IsActive: true } || visitor.IsDead() || Node.Root.IsDead()) SeeOff();
        else if (Battle is { } battle && OnOffer(battle) is null) Offer(battle, visitor);
    }

    protected override void OnDisabled() => SeeOff();

    /// <summary>A hull also hears of triggers that it is in, such as the soldier's knife; those do not count.</summary>
    private static bool IsTheSoldier(Collider other) => !other.IsTrigger && other.Node.Root.Tag == Tags.Player;

    private void SeeOff()
    {
        if (visitor is null) return;
        visitor = null;
        if (Battle is not { } battle || battle.dvDg?.Node == Node.Root) return;
        if (OnOffer(battle) is not { } offered || offered == this) Withdraw(battle);
    }
}

namespace Torvane.Skelmor;

/// <summary>Receives the events of a weapon's own clips.</summary>
public sealed class WeaponAnimationEventHandler : Component
{
    private WeaponBehaviour? weapon;

    public void OnEjectCasing() => weapon?.EjectCasing();

    protected override void OnWake() => weapon = Get<WeaponBehaviour>();
}

namespace Torvane.Skelmor;

/// <summary>Works the weapon's bolt in step with the hand.</summary>
public sealed class BoltBehaviour : WeaponStateBehaviour
{
    protected override void OnEnter(CharacterBehaviour character, WeaponBehaviour weapon) =>
        weapon.GetAnimator().Play("Bolt Action");
}

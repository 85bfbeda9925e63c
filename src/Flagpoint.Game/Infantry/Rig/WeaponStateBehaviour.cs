namespace Torvane.Skelmor;

/// <summary>A behaviour of one of the rig's states that concerns the weapon in hand, and does nothing without one.</summary>
public abstract class WeaponStateBehaviour : StateBehaviour
{
    private CharacterBehaviour? playerCharacter;

    public sealed override void OnEnter(ClipPlayer player, ClipState state, int layer)
    {
        playerCharacter ??= GameModeService.PlayerCharacter;
        if (playerCharacter?.GetInventory()?.GetEquipped() is { } weapon) OnEnter(playerCharacter, weapon);
    }

    protected abstract void OnEnter(CharacterBehaviour character, WeaponBehaviour weapon);
}

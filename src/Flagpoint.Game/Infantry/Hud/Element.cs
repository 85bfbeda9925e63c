namespace Torvane.Skelmor.Interface;

/// <summary>A piece of the infantry HUD, which finds the player's character and refreshes itself every frame.</summary>
public abstract class Element : BattleComponent
{
    private CharacterBehaviour? characterBehaviour;

    protected override void OnEnabled() => characterBehaviour = GameModeService.PlayerCharacter;

    protected sealed override void OnFrame()
    {
        if (characterBehaviour.Live()?.GetInventory()?.GetEquipped() is { } weapon) Tick(characterBehaviour!, weapon);
    }

    protected virtual void Tick(CharacterBehaviour character, WeaponBehaviour equippedWeaponBehaviour) { }
}

namespace Torvane.Skelmor;

/// <summary>The weapons that a character carries, one of them in hand.</summary>
public abstract class InventoryBehaviour : Component
{
    /// <summary>The index before the equipped one, wrapping round.</summary>
    public abstract int GetLastIndex();

    /// <summary>The index after the equipped one, wrapping round.</summary>
    public abstract int GetNextIndex();

    public abstract WeaponBehaviour? GetEquipped();

    public abstract int GetEquippedIndex();

    public abstract void Init(int equippedAtStart);

    /// <returns>The weapon that is then in hand.</returns>
    public abstract WeaponBehaviour? Equip(int index);
}

/*
 * Collects the weapons below its node in Init, hides them all and lets Equip show the chosen one.
 * The equipped weapon and its index change together; before the first Equip they are null and -1.
 */
namespace Torvane.Skelmor;

/// <summary>Holds the weapons below its node, in their order there, and shows one.</summary>
public sealed class Inventory : InventoryBehaviour
{
    private WeaponBehaviour[] weapons = [];
    private WeaponBehaviour? equipped;
    private int equippedIndex = -1;

    /// <summary>
    /// With three weapons, index 2 gives 1, while 0 and -1 both give 2.
    /// </summary>
    public override int GetLastIndex() => equippedIndex > 0 ? equippedIndex - 1 : weapons.Length - 1;

    public override int GetNextIndex() => equippedIndex + 1 < weapons.Length ? equippedIndex + 1 : 0;

    public override WeaponBehaviour? GetEquipped() => equipped;

    public override int GetEquippedIndex() => equippedIndex;

    public override void Init(int equippedAtStart)
    {
        weapons = [.. Node.AllBelow<WeaponBehaviour>(includeHidden: true)];
        foreach (var weapon in weapons) weapon.Node.Hide();
        Equip(equippedAtStart);
    }

    public override WeaponBehaviour? Equip(int index)
    {
        // An index out of range, or the one already in hand, changes nothing.
        if (!weapons.IsValidIndex(index) || index == equippedIndex) return equipped;

        equipped?.Node.Hide();
        (equippedIndex, equipped) = (index, weapons[index]);
        equipped.Node.Show();
        return equipped;
    }
}

namespace Flagpoint.Battle;

/// <summary>One entry of the loadout's weapon list.</summary>
public sealed class WItem : BattleComponent
{
    /// <summary>The weapon's name.</summary>
    public Label? Wname;

    /// <summary>The weapon's icon.</summary>
    public Image? Wicon;

    /// <summary>The weapon's index in the inventory.</summary>
    public int wid;

    /// <summary>An extra, such as the robot dog, which goes in no slot.</summary>
    public bool isZWQ;

    public void OnClickThis() => Swp();

    /// <summary>Puts the weapon in the slot being filled, unless the other slot holds it.</summary>
    private void Swp()
    {
        if (isZWQ || InventorMgr.Instance is not { } loadout || Battle is not { } battle) return;

        var isMain = loadout.nowSlot == 0;
        if (wid == (isMain ? battle.GuestWid : battle.MainWid))
        {
            battle.ShowDiyMsg(kx_Localization.Text(isMain ? "sel_other" : "sel_other_1"), 0);
            return;
        }

        if (isMain) (battle.MainWid, battle.WP1) = (wid, this);
        else (battle.GuestWid, battle.WP2) = (wid, this);
        (isMain ? loadout.Slot1 : loadout.Slot2)?.Icon = Wicon?.Icon;
        (isMain ? battle.MainWp : battle.GuestWp).Live()?.Icon = Wicon?.Icon;
    }
}

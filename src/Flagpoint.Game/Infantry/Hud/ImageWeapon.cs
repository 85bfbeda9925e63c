namespace Torvane.Skelmor.Interface;

/// <summary>The two weapon slots and the grenade's icon. The battle controller keeps them up to date.</summary>
public sealed class ImageWeapon : Element
{
    /// <summary>The icons of the main and the secondary weapon.</summary>
    public Image? imageWeaponBody, imageWeaponBody1;

    /// <summary>The slots' buttons.</summary>
    public Button? Ext0, Ext1;

    /// <summary>The slots' highlights.</summary>
    public Image? BR1, BR2;

    /// <summary>The grenade's icon.</summary>
    public Image? ExtGrd;

    /// <summary>The ordinary grenade and the incendiary.</summary>
    public List<Icon> Grds = [];

    public static void AssignSprite(Image image, Icon? sprite, bool forceHide = false) =>
        (image.Icon, image.Enabled) = (sprite, sprite is not null && !forceHide);

    protected override void OnStart()
    {
        if (Battle is not { } battle) return;

        (battle.MainWp, battle.GuestWp, battle.Br1, battle.Br2) = (imageWeaponBody, imageWeaponBody1, BR1, BR2);
        if (battle.WP1?.Wicon is { } main) imageWeaponBody?.Icon = main.Icon;
        if (battle.WP2?.Wicon is { } secondary) imageWeaponBody1?.Icon = secondary.Icon;
        Ext0?.Clicked = () => battle.OnChangeWp(0);
        Ext1?.Clicked = () => battle.OnChangeWp(1);
        if (ExtGrd is not null && Grds.Count > 1) AssignSprite(ExtGrd, Grds[WeaponNames.LoadoutIsIncendiary ? 1 : 0]);
    }
}

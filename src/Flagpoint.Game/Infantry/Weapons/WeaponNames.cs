namespace Torvane.Skelmor;

/// <summary>The entries of the loadout whose names change the rules.</summary>
public static class WeaponNames
{
    public const string RocketLauncher = "RPG-7";
    public const string GrenadeLauncher = "40mm GL";
    public const string Javelin = "FGM-148";
    public const string AntiAir = "FIM-92";
    public const string StickyLauncher = "R10-Z";
    public const string ChargeWeapon = "Rorsch-Mk1Z";

    /// <summary>The extra that makes every hand grenade incendiary.</summary>
    public const string Incendiary = "M14";

    public static bool LoadoutIsIncendiary =>
        InventorMgr.Instance?.wlist.Exists(entry => entry.Name == Incendiary && entry.Get<WItem>() is { isZWQ: true }) ?? false;
}

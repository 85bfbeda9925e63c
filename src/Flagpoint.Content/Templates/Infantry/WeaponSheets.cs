/*
 * Lists the soldier's weapons as plain values, which PlayerTemplates passes one by one to
 * WeaponBuilder. The list is made on first use and then kept, and its order becomes the order of
 * the weapons in the inventory, so a new entry in the middle shifts those after it. Values a sheet
 * leaves out fall back to the defaults in WeaponSheet, such as a magazine of one, plain irons and
 * the ordinary bullet. Two weapons need more than values, and their Special hooks,
 * ShootsStickyCharges and Charges, finish the built Weapon.
 */
namespace Flagpoint.Content;

/// <summary>The soldier's weapons. A soldier has 100 hit points, and a shot in the head always kills.</summary>
public static class WeaponSheets
{
    /// <summary>
    /// Shorter than the weapon's 60 / 45 = 1.33 s between shots, so the charge fits within the
    /// firing interval.
    /// </summary>
    public const float ChargeSeconds = 1;

    /// <summary>
    /// Shared by the rocket, grenade, Javelin and anti-air launchers. The sticky launcher does not
    /// use it and keeps the default kind.
    /// </summary>
    private const WeaponBehaviour.WType Launcher = WeaponBehaviour.WType.RPG;

    /// <summary>In inventory order: the first and the fifth are the default pair.</summary>
    public static IReadOnlyList<WeaponSheet> All => field ??=
    [
        new("AR-15", WeaponModels.Ar15)
        {
            // Damage is best judged against 100 hit points. Here 28 needs four body hits, and
            // three gaps at 740 rounds a minute take about 0.24 s; the AK-74M's 34 needs three
            // hits, since 3 × 34 = 102, and two gaps at 620 take about 0.19 s. The shotgun's 20 is
            // for each of nine pellets, so five must hit.
            Damage = 28, RoundsPerMinute = 740, Magazine = 30, Magazines = 6, Automatic = true,
            Casing = InfantryRounds.RifleCasing,
            Sight = new(0.68f, Attachments.RedDot),
            MuzzleDevice = Attachments.FlashHider, Light = Attachments.Laser, Grip = Attachments.Foregrip,
        },
        new("AK-74M", WeaponModels.Ak74)
        {
            Damage = 34, RoundsPerMinute = 620, Magazine = 30, Magazines = 6, Automatic = true,
            Casing = InfantryRounds.RifleCasing,
            Spread = 1.9f, Recoil = 1.35f, MuzzleDevice = Attachments.MuzzleBrake, Light = Attachments.Flashlight,
        },
        new("M870", WeaponModels.Shotgun)
        {
            Damage = 20, RoundsPerMinute = 100, Magazine = 6, Magazines = 6, BoltAction = true, CycledReload = true,
            Pellets = 9, Spread = 3.4f, MuzzleSpeed = 420, Casing = InfantryRounds.ShotShell,
            Sight = new(0.82f) { Spread = 0.7f }, Light = Attachments.Flashlight,
        },
        new("M24", WeaponModels.BoltRifle)
        {
            Damage = 100, RoundsPerMinute = 60, Magazine = 5, Magazines = 7, BoltAction = true,
            Casing = InfantryRounds.RifleCasing,
            Spread = 2.5f, MuzzleSpeed = 950,
            Sight = new(0.17f, Attachments.NightScope, SightKind.Night) { Spread = 0.004f },
            MuzzleDevice = Attachments.MuzzleBrake,
        },
        new("FN-57", WeaponModels.Fn57)
        {
            Kind = WeaponBehaviour.WType.Handgun, Damage = 26, RoundsPerMinute = 480, Magazine = 20, Magazines = 5,
            Spread = 1.3f, MuzzleSpeed = 650, Casing = InfantryRounds.PistolCasing,
            Sight = new(0.82f) { Spread = 0.15f }, MuzzleDevice = Attachments.Suppressor, Light = Attachments.Laser,
        },
        new(WeaponNames.RocketLauncher, WeaponModels.Rpg7)
        {
            Kind = Launcher, Damage = 550, RoundsPerMinute = 60, Magazines = 5, MuzzleSpeed = 100, Round = InfantryRounds.Rocket,
        },
        new(WeaponNames.GrenadeLauncher, WeaponModels.GrenadeLauncher)
        {
            Kind = Launcher, Damage = 140, RoundsPerMinute = 60, Magazines = 10, MuzzleSpeed = 70,
            Round = InfantryRounds.LauncherGrenade, Sight = new(0.85f, Kind: SightKind.FlipUp),
        },
        new(WeaponNames.Javelin, WeaponModels.Javelin)
        {
            Kind = Launcher, Damage = 1500, RoundsPerMinute = 30, Magazines = 3, Spread = 0,
            Round = InfantryRounds.Javelin, Sight = new(0.35f, Kind: SightKind.Javelin),
        },
        new(WeaponNames.AntiAir, WeaponModels.Stinger)
        {
            Kind = Launcher, Damage = 850, RoundsPerMinute = 30, Magazines = 3, Spread = 0,
            Round = InfantryRounds.AntiAirMissile, Sight = new(0.6f, Kind: SightKind.AntiAir),
        },
        new(WeaponNames.StickyLauncher, WeaponModels.R10Z)
        {
            Damage = 35, RoundsPerMinute = 50, Magazines = 10, CycledReload = true, Spread = 0.8f, MuzzleSpeed = 150,
            Round = InfantryRounds.Dart, Sight = new(0.35f, Attachments.Scope), Special = ShootsStickyCharges,
        },
        new(WeaponNames.ChargeWeapon, WeaponModels.Rorsch)
        {
            Damage = 200, RoundsPerMinute = 45, Magazine = 4, Magazines = 5, MuzzleSpeed = 1800,
            Round = InfantryRounds.Slug, Sight = new(0.45f, Kind: SightKind.Charge), Special = Charges,
        },
    ];

    /// <summary>
    /// Runs at the end of WeaponBuilder.Build. It relies on the mounted model having a Launcher
    /// node and a Charge, so it suits only a model that supplies both. The dart in the sheet's
    /// Round is what flies; the StickyCharge set here is a separate template.
    /// </summary>
    private static void ShootsStickyCharges(Weapon weapon, MountedWeapon parts)
    {
        weapon.ExtAm = InfantryRounds.StickyCharge;
        weapon.r10z = parts.Launcher.Add(new R10Z { AmmoObj = parts.Charge });
    }

    /// <summary>
    /// Sets the charging state after the common fields are filled in. ChargeSeconds is the single
    /// source for the time, so change it there and not here.
    /// </summary>
    private static void Charges(Weapon weapon, MountedWeapon parts)
    {
        (weapon.beginEf, weapon.weaponBeginTime) = (false, ChargeSeconds);
        (weapon.wpCp, weapon.extCp) = (HandlingSounds.Charge, HandlingSounds.ChargedShot);
        // A speaker of its own on the weapon's root, created here because WeaponBuilder adds none
        // for the other weapons.
        weapon.tmpAD = parts.Root.Add(Speaker.Flat(0.7f));
    }
}

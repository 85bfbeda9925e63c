/*
 * Holds the ready-made weapon slots, each pairing a munition with its damage, rate of fire,
 * magazine and effects. A sheet is made at the first read and then shared, and it does nothing
 * until SlotSheet.At builds a launcher from it on a mount. Several sheets are copies of another
 * through a with expression, so a value changed in the parent reaches each copy that doesn't set
 * its own. Since the parent is read on demand, the order of the properties doesn't matter.
 */
using static Flagpoint.Battle.kx_TouchHelper.OpDamage;

namespace Flagpoint.Content;

/// <summary>The weapons of vehicles. Damage is against 100 hit points for a soldier, 500 for a jet and 1000 for a tank.</summary>
public static class Slots
{
    /// <summary>
    /// At 0.1 s a shot, the magazine lasts about 10 s. Three hits bring down a soldier (3 × 35 =
    /// 105), and the 2 s fuse ends a 550 m/s bullet's flight at about 1100 m.
    /// </summary>
    public static SlotSheet MachineGun => field ??= new(
        "Machine gun", Munitions.Bullet, Btype.Other, MachinegunBullets, Icons.MachineGun, ArmamentSounds.MachineGun)
    {
        Damage = 35, Interval = 0.1f, Magazine = 100, Fuse = 2, Flash = Effects.MuzzleFlash, Loudness = 14,
    };

    public static SlotSheet Autocannon => field ??= new(
        "Autocannon", Munitions.CannonRound, Btype.Other, APCBullets, Icons.Rounds, ArmamentSounds.Autocannon)
    {
        Damage = 70, Interval = 0.25f, Magazine = 30, Fuse = 3, Flash = Effects.AutocannonFlash,
    };

    /// <summary>
    /// Keeps the autocannon's name, icon, magazine of 30 and 3 s fuse. It fires faster but hurts
    /// less: 20 / 0.1 = 200 damage a second against 70 / 0.25 = 280.
    /// </summary>
    public static SlotSheet Flak => field ??= Autocannon with { Munition = Munitions.FlakRound, Damage = 20, Interval = 0.1f };

    /// <summary>
    /// CountsDown makes At use Interval as the reload time too, so the wait is 4 s in both cases
    /// and ReloadSeconds has no effect here.
    /// </summary>
    public static SlotSheet TankGun => field ??= new(
        "Main gun", Munitions.TankShell, Btype.TankProjectile, TankBullets, Icons.Shell, ArmamentSounds.Cannon)
    {
        Damage = 400, Interval = 4, Magazine = 30, CountsDown = true, Flash = Effects.CannonFlash, Loudness = 45, Recoil = 30000,
        Jolt = Jolt.Strong,
    };

    /// <summary>
    /// Interval, magazine, countdown, flash, recoil and the strong jolt all come from the tank gun.
    /// The longer fuse suits the slower shell: 300 m/s for 8 s is about 2400 m.
    /// </summary>
    public static SlotSheet Howitzer => field ??= TankGun with
    {
        Name = "Howitzer",
        Munition = Munitions.HowitzerShell,
        Launch = Btype.Other,
        Kind = Grenade_105MM,
        Damage = 900,
        Fuse = 8,
    };

    /// <summary>Follows the line of its launch point for as long as it flies.</summary>
    public static SlotSheet AntiTankMissile => field ??= new(
        "Anti-tank missile", Munitions.SteeredMissile, Btype.Seeker, RocketBullets_100MM, Icons.Missile, ArmamentSounds.Launch)
    {
        Damage = 550, Interval = 1, Magazine = 2, ReloadSeconds = 6, Fuse = 8, Flash = Effects.Backblast,
    };

    /// <summary>
    /// LocksOn limits the launcher to air targets, and AirToAir inherits that. At 230 m/s, 12 s of
    /// fuse allow about 2760 m of flight.
    /// </summary>
    public static SlotSheet AntiAirMissile => field ??= new(
        "Anti-air missile", Munitions.AirMissile, Btype.AutoSeeker, GroundToAirMissile, Icons.Missile, ArmamentSounds.Launch)
    {
        Damage = 300, Interval = 1.5f, Magazine = 2, ReloadSeconds = 9, Fuse = 12, LocksOn = WType.Air, Flash = Effects.Backblast,
    };

    public static SlotSheet AircraftGun => field ??= new(
        "Gun", Munitions.AircraftRound, Btype.Other, APCBullets, Icons.RotaryGun, ArmamentSounds.RotaryGun)
    {
        Damage = 110, Interval = 0.045f, Magazine = 120, Fuse = 2.2f, Flash = Effects.AutocannonFlash, Loudness = 40,
    };

    public static SlotSheet Rockets => field ??= new(
        "Rockets", Munitions.Rocket, Btype.Other, RocketBullets_80MM, Icons.Rocket, ArmamentSounds.Rocket)
    {
        Damage = 150, Interval = 0.2f, Magazine = 16, ReloadSeconds = 8, Fuse = 6, Loudness = 30,
    };

    /// <summary>
    /// A null Flash makes At leave out the muzzle effect that the ground launcher has. Magazine,
    /// reload, fuse and lock stay as they are in AntiAirMissile.
    /// </summary>
    public static SlotSheet AirToAir => field ??= AntiAirMissile with
    {
        Name = "Air-to-air missile",
        Kind = AirToAirMissile,
        Damage = 500,
        Interval = 0.9f,
        Flash = null,
        Loudness = 30,
    };

    public static SlotSheet AirToGround => field ??= new(
        "Air-to-ground missile", Munitions.GroundMissile, Btype.AutoSeeker, AirToGroundMissile, Icons.CruiseMissile,
        ArmamentSounds.Launch)
    {
        Damage = 700, Interval = 1, Magazine = 2, ReloadSeconds = 10, Fuse = 15, LocksOn = WType.Ground, Loudness = 30,
    };

    /// <summary>
    /// HeavyBombs and FireRain are copied from this one, so its interval and its 12 s reload are
    /// theirs as well.
    /// </summary>
    public static SlotSheet Bombs => field ??= new("Bombs", Munitions.Bomb, Btype.Bomb, Bomb, Icons.Bomb, ArmamentSounds.Release)
    {
        Damage = 700, Interval = 0.4f, Magazine = 4, ReloadSeconds = 12, Fuse = 30,
    };

    public static SlotSheet HeavyBombs => field ??= Bombs with
    {
        Name = "Heavy bombs",
        Munition = Munitions.HeavyBomb,
        Kind = WY,
        Icon = Icons.GuidedBomb,
        Damage = 1200,
        Magazine = 2,
    };

    /// <summary>Its canister bursts once its fuse has run and it is below 260 m.</summary>
    public static SlotSheet FireRain => field ??= Bombs with
    {
        Name = "Fire rain",
        Munition = Munitions.FireCanister,
        Kind = LR,
        Icon = Icons.Flame,
        Damage = 450,
        Magazine = 1,
        Fuse = 2,
    };
}

/*
 * Supplies the values of six jets, which JetTemplates turns into aircraft for the player and the
 * AI. Each jet's sheet is made on first read and then kept, while TankBuster and All are made anew
 * on each read. The AI's aircraft are built without FitControls and with slots of their own, so
 * CruiseSpeed, ThrustToWeight, Agility and Weapons do not reach them.
 */
using static Flagpoint.Content.Slots;

namespace Flagpoint.Content;

public static class JetSheets
{
    /// <summary>
    /// LiftingSurfaces sizes wings by weight over speed squared. At the same default mass, 110
    /// against the F-18's 88 gives 88² / 110² = 0.64 of its wing area.
    /// </summary>
    public static JetSheet F22 => field ??= new("F-22", Side.US, JetModels.F22)
    {
        CruiseSpeed = 110, ThrustToWeight = 0.72f, Agility = 1.1f,
        Weapons = [AircraftGun, AirToAir with { Magazine = 4 }, Bombs with { Magazine = 2 }],
    };

    /// <summary>Big wings and much thrust, to fly off a carrier's deck.</summary>
    public static JetSheet F18 => field ??= new("F-18", Side.US, JetModels.F18)
    {
        CruiseSpeed = 88, ThrustToWeight = 0.8f,
        Weapons = [AircraftGun, AirToAir, AirToGround with { ShowsMissileView = true }],
    };

    /// <summary>
    /// JetTemplates tests sheet == JetSheets.A10. Records compare the Weapons array by reference,
    /// so the test holds because this instance is kept; a sheet made anew on each read would not be
    /// equal.
    /// </summary>
    public static JetSheet A10 => field ??= new("A10-C", Side.US, JetModels.A10)
    {
        CruiseSpeed = 78, ThrustToWeight = 0.55f, Agility = 0.85f, HitPoints = 800, HasAfterburner = false, IsGroundAttack = true,
        Weapons = [TankBuster, AirToGround with { Magazine = 4, ShowsMissileView = true }, Bombs, FireRain],
    };

    /// <summary>The top-down view looks straight down for the first slot, and ahead for the others.</summary>
    public static JetSheet F117 => field ??= new("F-117", Side.US, JetModels.F117)
    {
        CruiseSpeed = 95, ThrustToWeight = 0.55f, Agility = 0.8f, HitPoints = 500, HasAfterburner = false, HasTopDownView = true,
        Weapons = [.. new[] { AirToGround, HeavyBombs, FireRain }.Select(slot => slot with { IsStealthy = true })],
    };

    public static JetSheet Su27 => field ??= new("Su-27", Side.RU, JetModels.Su27)
    {
        CruiseSpeed = 105, ThrustToWeight = 0.72f, Agility = 1.15f,
        Weapons = [AircraftGun, AirToAir with { Magazine = 4 }, HeavyBombs],
    };

    public static JetSheet Su25 => field ??= new("Su-25", Side.RU, JetModels.Su25)
    {
        CruiseSpeed = 82, ThrustToWeight = 0.58f, Agility = 0.9f, HitPoints = 800, HasAfterburner = false, IsGroundAttack = true,
        Weapons = [AircraftGun, Rockets, AirToGround with { ShowsMissileView = true }, Bombs, FireRain],
    };

    /// <summary>A gun that gets through a tank's armour.</summary>
    public static SlotSheet TankBuster => AircraftGun with { Kind = kx_TouchHelper.OpDamage.Grenade_105MM, Damage = 160 };

    /// <summary>
    /// JetTemplates.Catalog pairs this list with Flyable by position, and Flyable is made from it
    /// in the same order.
    /// </summary>
    public static IReadOnlyList<JetSheet> All => [F22, F18, A10, F117, Su27, Su25];
}

/*
 * Describes the four classes of soldier on each side as plain data, from which SoldierTemplates
 * builds the bots. The two riflemen are the base: each other class copies its side's rifleman,
 * swaps the looks, and passes through a helper that sets what the class does differently. A change
 * to a rifleman therefore reaches his whole side, unless the helper overrides it.
 */
namespace Flagpoint.Content;

public static class SoldierSheets
{
    private const int Pale = 0xD9A988, Tanned = 0xB9835C, Dark = 0x74492F;

    public static SoldierSheet UsRifleman =>
        field ??= new("US rifleman", Side.US, new(Uniform.Us, Headgear.Helmet, Tanned), SoldierGunModels.UsRifle);

    public static SoldierSheet RuRifleman =>
        field ??= new("RU rifleman", Side.RU, new(Uniform.Ru, Headgear.Helmet, Pale), SoldierGunModels.RuRifle);

    /// <summary>
    /// This makes a new sheet at each read, unlike the riflemen, which are kept. SoldierTemplates
    /// reads it once for its own kept list.
    /// </summary>
    public static SoldierSheet UsGunner =>
        Gunner("US gunner", UsRifleman with { Looks = new(Uniform.Us, Headgear.Helmet, Dark) });

    public static SoldierSheet RuGunner =>
        Gunner("RU gunner", RuRifleman with { Looks = new(Uniform.Ru, Headgear.Masked, Pale) });

    public static SoldierSheet UsMarksman =>
        Marksman("US marksman", UsRifleman with { Looks = new(Uniform.Us, Headgear.BushHat, Pale) });

    public static SoldierSheet RuMarksman =>
        Marksman("RU marksman", RuRifleman with { Looks = new(Uniform.Ru, Headgear.BushHat, Tanned) });

    public static SoldierSheet UsSpecial =>
        Special("US special forces", UsRifleman with { Looks = new(Uniform.UsSpecial, Headgear.Masked, Tanned) });

    public static SoldierSheet RuSpecial =>
        Special("RU special forces", RuRifleman with { Looks = new(Uniform.RuSpecial, Headgear.Masked, Pale) });

    private static SoldierSheet Gunner(string name, SoldierSheet sheet) =>
        sheet with { Name = name, Gun = SoldierGunModels.MachineGun, Magazine = 100, ReloadSeconds = 6, AimingError = 14 };

    /// <summary>
    /// Reaches 240 m where the others keep 190, but with 10 rounds and a larger aiming error than
    /// the rifleman's 7.
    /// </summary>
    private static SoldierSheet Marksman(string name, SoldierSheet sheet) =>
        sheet with { Name = name, Gun = SoldierGunModels.MarksmanRifle, Magazine = 10, Range = 240, AimingError = 12 };

    /// <summary>
    /// Keeps the side's rifle, its 30 rounds and its range. IsSpecialForces also decides which
    /// extra nodes and flags SoldierTemplates gives the bot.
    /// </summary>
    private static SoldierSheet Special(string name, SoldierSheet sheet) =>
        sheet with { Name = name, IsSpecialForces = true, ReloadSeconds = 2, AimingError = 3 };
}

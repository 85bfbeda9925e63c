/*
 * Holds one shared sheet for each helicopter, made when first asked for. What a sheet leaves out
 * comes from HelicopterSheet's defaults, such as the AH-64's 700 hit points. All keeps a fixed
 * order, because the catalogue pairs it with templates by position.
 */
namespace Flagpoint.Content;

public static class HelicopterSheets
{
    public static HelicopterSheet Ah64 => field ??=
        new("AH-64", Side.US, HelicopterModels.Ah64, Slots.AirToGround with { Magazine = 4 });

    public static HelicopterSheet Mi24 => field ??=
        new("Mi-24", Side.RU, HelicopterModels.Mi24, Slots.AntiTankMissile with { Magazine = 4 })
        {
            HitPoints = 800, Rotor = HelicopterSounds.HeavyRotor,
        };

    public static HelicopterSheet Ka52 => field ??=
        new("Ka-52", Side.RU, HelicopterModels.Ka52, Slots.AirToGround with { Magazine = 4 })
        {
            HitPoints = 650, Rotor = HelicopterSounds.CoaxialRotor,
        };

    public static IReadOnlyList<HelicopterSheet> All => [Ah64, Mi24, Ka52];
}

namespace Flagpoint.Content;

/// <summary>The values of one helicopter.</summary>
public sealed record HelicopterSheet(string Name, int Side, HelicopterModel Model, SlotSheet Missiles)
{
    public int HitPoints { get; init; } = 700;

    public SlotSheet Cannon { get; init; } = Slots.Autocannon with { Interval = 0.12f, Magazine = 60, Loudness = 30 };

    /// <summary>Of its rotor's beat: more blades, higher.</summary>
    public Sound Rotor { get; init; } = HelicopterSounds.Rotor;

    public static HelicopterSheet Ah64 => field ??= new("AH-64", Common.Side.US, HelicopterModels.Ah64, Slots.AirToGround with { Magazine = 4 });

    public static HelicopterSheet Mi24 => field ??= new("Mi-24", Common.Side.RU, HelicopterModels.Mi24, Slots.AntiTankMissile with { Magazine = 4 })
    {
        HitPoints = 800, Rotor = HelicopterSounds.HeavyRotor,
    };

    public static HelicopterSheet Ka52 => field ??= new("Ka-52", Common.Side.RU, HelicopterModels.Ka52, Slots.AirToGround with { Magazine = 4 })
    {
        HitPoints = 650, Rotor = HelicopterSounds.CoaxialRotor,
    };
}

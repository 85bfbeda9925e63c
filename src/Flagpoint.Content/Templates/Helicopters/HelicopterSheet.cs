namespace Flagpoint.Content;

/// <summary>The values of one helicopter.</summary>
public sealed record HelicopterSheet(string Name, int Side, HelicopterModel Model, SlotSheet Missiles)
{
    public int HitPoints { get; init; } = 700;

    public SlotSheet Cannon { get; init; } = Slots.Autocannon with { Interval = 0.12f, Magazine = 60, Loudness = 30 };

    /// <summary>Of its rotor's beat: more blades, higher.</summary>
    public Sound Rotor { get; init; } = HelicopterSounds.Rotor;
}

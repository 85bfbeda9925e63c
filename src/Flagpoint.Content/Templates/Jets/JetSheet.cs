namespace Flagpoint.Content;

/// <summary>The values of one fixed-wing aircraft.</summary>
public sealed record JetSheet(string Name, int Side, JetModel Model)
{
    public float Mass { get; init; } = 10000;

    /// <summary>Metres a second at which it flies level, hands off, at half throttle. The wings are sized from this.</summary>
    public float CruiseSpeed { get; init; } = 100;

    /// <summary>Its thrust at full throttle, over its weight.</summary>
    public float ThrustToWeight { get; init; } = 0.65f;

    /// <summary>Scales the throw of its control surfaces.</summary>
    public float Agility { get; init; } = 1;

    /// <summary>At most 800, or it would survive a crash.</summary>
    public int HitPoints { get; init; } = 700;

    public bool HasAfterburner { get; init; } = true;

    public bool HasTopDownView { get; init; }

    /// <summary>It hunts only what is on the ground, when the AI flies it.</summary>
    public bool IsGroundAttack { get; init; }

    public required SlotSheet[] Weapons { get; init; }
}

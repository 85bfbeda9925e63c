namespace Flagpoint.Engine;

/// <summary>The picture that a particle wears.</summary>
public enum ParticleShape
{
    /// <summary>A billowing cloud.</summary>
    Puff,

    /// <summary>A soft round spot.</summary>
    Glow,

    /// <summary>A ragged tongue of fire.</summary>
    Flame,

    /// <summary>A spiky flash.</summary>
    Star,

    /// <summary>A hard-edged fragment.</summary>
    Chip,

    /// <summary>A shock wave or a ripple.</summary>
    Ring,

    /// <summary>A splashed stain: a scorch, a bullet hole.</summary>
    Blot,
}

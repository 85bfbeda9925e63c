namespace Flagpoint.Weapons;

/// <summary>What a weapon slot launches.</summary>
public enum Btype
{
    /// <summary>A pooled round.</summary>
    Other,

    /// <summary>A pooled shell, which rocks the vehicle.</summary>
    TankProjectile,

    /// <summary>A missile that follows the launch point's line.</summary>
    Seeker,

    /// <summary>A homing missile.</summary>
    AutoSeeker,
    Bomb,
}

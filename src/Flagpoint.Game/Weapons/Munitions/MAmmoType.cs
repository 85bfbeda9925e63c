namespace Flagpoint.Weapons;

/// <summary>How a munition flies.</summary>
public enum MAmmoType
{
    /// <summary>Chases its target, or follows a line of sight.</summary>
    Missile,
    Bomb,

    /// <summary>A canister of fire rain.</summary>
    LRFire,

    /// <summary>Straight on.</summary>
    TankProjectile,

    /// <summary>By the <see cref="InterceptLaw"/>.</summary>
    AirMissile,
}

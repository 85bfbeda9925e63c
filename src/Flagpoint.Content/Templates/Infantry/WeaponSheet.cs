namespace Flagpoint.Content;

/// <summary>One of the soldier's weapons, in values. <see cref="WeaponBuilder"/> makes it.</summary>
public sealed record WeaponSheet(string Name, WeaponModel Model)
{
    public WeaponBehaviour.WType Kind { get; init; }

    public required int Damage { get; init; }

    public required int RoundsPerMinute { get; init; }

    public int Magazine { get; init; } = 1;

    /// <summary>Spare magazines.</summary>
    public required int Magazines { get; init; }

    public bool Automatic { get; init; }

    /// <summary>A bolt or a pump is worked after each shot.</summary>
    public bool BoltAction { get; init; }

    /// <summary>Rounds go in one at a time.</summary>
    public bool CycledReload { get; init; }

    public int Pellets { get; init; } = 1;

    /// <summary>Degrees, from the hip.</summary>
    public float Spread { get; init; } = 1.6f;

    public float MuzzleSpeed { get; init; } = 850;

    /// <summary>How far a burst climbs; 1 for a light rifle.</summary>
    public float Recoil { get; init; } = 1;

    public Template Round { get; init; } = InfantryRounds.Bullet;

    public Template? Casing { get; init; }

    public SightSheet Sight { get; init; } = SightSheet.Irons;

    public Accessory? MuzzleDevice { get; init; }

    /// <summary>A laser or a flashlight.</summary>
    public Accessory? Light { get; init; }

    public Accessory? Grip { get; init; }

    /// <summary>Whatever else sets this weapon apart.</summary>
    public Action<Weapon, MountedWeapon>? Special { get; init; }
}

namespace Flagpoint.Content;

/// <summary>The values of one weapon slot. Vary a ready one from <see cref="Slots"/> with <c>with</c>.</summary>
public sealed record SlotSheet(
    string Name, Template Munition, Btype Launch, kx_TouchHelper.OpDamage Kind, Icon Icon, Sound Report)
{
    public required int Damage { get; init; }

    /// <summary>Seconds between shots.</summary>
    public required float Interval { get; init; }

    public required int Magazine { get; init; }

    public int SpareMagazines { get; init; } = 30;

    public float ReloadSeconds { get; init; } = 5;

    /// <summary>Seconds after which a munition bursts by itself.</summary>
    public float Fuse { get; init; } = 4;

    public WType LocksOn { get; init; } = WType.None;

    public ParticleStyle[]? Flash { get; init; }

    /// <summary>Metres at which its report is heard at full volume.</summary>
    public float Loudness { get; init; } = 22;

    /// <summary>The impulse that a shot gives the vehicle.</summary>
    public float Recoil { get; init; }

    /// <summary>Counts the wait for the next shot down on the HUD.</summary>
    public bool CountsDown { get; init; }

    public Jolt Jolt { get; init; }

    public bool ShowsMissileView { get; init; }

    /// <summary>Hides its vehicle from the enemy's searches, except just after a shot.</summary>
    public bool IsStealthy { get; init; }

    /// <summary>Builds the slot on a child of <paramref name="mount"/>, to fire forward from these places in turn.</summary>
    public WeaponLauncher At(Node mount, params Vector3[] launchPoints)
    {
        var node = mount.AddChild(Name);
        node.Add(new Speaker { FullWithin = Loudness, SilentBeyond = Loudness * 35, Volume = 0.9f });
        return node.Add(new WeaponLauncher
        {
            ShellObj = Munition,
            ShellLifeTime = Fuse,
            ShellOuter = [.. launchPoints.Select(point => node.AddChild("Launch point", point))],
            btype = Launch,
            dfType = Kind,
            wtype = LocksOn,
            jDG = Damage,
            FireRate = Interval,
            Ammo = Magazine,
            AmmoMax = Magazine,
            NumBullet = SpareMagazines,
            ReloadTime = CountsDown ? Interval : ReloadSeconds,
            needReloadingEf = CountsDown,
            AmmoIcon = Icon,
            NameKey = $"slot_{Name}",
            SoundGun = Report,
            SoundReloaded = ArmamentSounds.Breech,
            Muzzle = Flash is null ? null : node.AddEffect(Flash, playsWhenShown: false).Node,
            recoilForce = Recoil,
            isRawView = ShowsMissileView,
            shotCanScanMe = IsStealthy,
            Fired = ShakeView,
        });
    }

    private void ShakeView()
    {
        if (Jolt == Jolt.Strong) Camera.Main?.Get<CameraShakeLib>()?.Shake();
        if (Jolt == Jolt.Light) Camera.Main?.Get<CameraShakeLib>()?.Shake1();
    }
}

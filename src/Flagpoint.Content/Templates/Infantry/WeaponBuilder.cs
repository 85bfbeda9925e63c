/*
 * Turns a WeaponSheet into a hidden weapon node under the inventory. Build mounts the model first,
 * because the MountedWeapon it returns supplies the nodes that everything else attaches to. Fit
 * then makes the sights, muzzle, light, grip and magazine, and the Weapon component is filled from
 * the sheet and the model's sounds. The sheet's Special hook runs last, when the Weapon exists and
 * its fields can be changed. Optional attachments that a sheet leaves null become empty arrays, or
 * fall back to the weapon's own part.
 */
namespace Flagpoint.Content;

/// <summary>Makes a working weapon, with its attachments, from a <see cref="WeaponSheet"/>.</summary>
public static class WeaponBuilder
{
    /// <summary>
    /// Shorter than the gap between shots at 740 rounds a minute, which is 60 / 740 = 0.081 s, so
    /// each shot's light ends before the next.
    /// </summary>
    private const float FlashSeconds = 0.05f;
    /// <summary>
    /// Takes effect only for weapons whose magazine holds one round; see automaticReloadOnEmpty in
    /// Build.
    /// </summary>
    private const float ReloadsItselfAfter = 0.45f;

    /// <summary>Nearly as quick as the view from the hip, so that aiming feels steady rather than late.</summary>
    private const float AimSensitivity = 12;

    /// <summary>
    /// Shared by the beam and the pointer, so that the two match.
    /// </summary>
    private static readonly Color LaserRed = Color.Hex(0xFF2A1A);

    private static readonly Template FlashLight =
        new("Flash Light", root => root.Add(new Lamp { Color = Color.Hex(0xFFC27A), Intensity = 2.2f, Range = 9 }));

    /// <summary>It fades long before the dot, since the weapon is drawn with a view of its own.</summary>
    private static Mesh LaserBeam => field ??= new Shape().Paint(Paint.Light(0xFFFFFF, 0.3f))
        .Altered(vertex => vertex.Position.Z > 0 ? vertex with { Color = Color.Clear.Packed } : vertex, beam =>
            beam.Rod((0, 0, 0), (0, 0, 1 / Laser.ScalePerMetre), 0.0012f, sides: 4));

    /// <param name="nightVision">On the soldier's camera, for a night scope to switch.</param>
    public static Weapon Build(WeaponSheet sheet, Node inventory, NightVisionEffect nightVision)
    {
        var root = inventory.AddChild(sheet.Name);
        // Hidden from the start, since all the weapons are built together under one inventory.
        root.Hide();
        var parts = sheet.Model.Mount(root);
        root.Add(Fit(sheet, parts, nightVision));
        // One recoil figure drives both view and weapon. At 1.35 the view climbs with strength
        // 1.35 from the hip and 1.35 × 0.6 = 0.81 when aimed.
        root.Add(new ItemAnimationData
        {
            itemOffsets = SoldierFeel.Offsets,
            cameraRecoilData = SoldierFeel.ViewRecoil(sheet.Recoil),
            weaponRecoilData = SoldierFeel.WeaponRecoil(sheet.Recoil),
        });

        var sounds = sheet.Model.Sounds;
        // A magazine of one, the sheet's default, turns on the automatic reload, so single-shot
        // launchers reload without a key press. Full and empty reloads share one clip.
        var weapon = root.Add(new Weapon
        {
            weaponName = sheet.Name,
            wpType = sheet.Kind,
            Damage = sheet.Damage,
            roundsPerMinutes = sheet.RoundsPerMinute,
            automatic = sheet.Automatic,
            boltAction = sheet.BoltAction,
            shotCount = sheet.Pellets,
            spread = sheet.Spread,
            projectileImpulse = sheet.MuzzleSpeed,
            prefabProjectile = sheet.Round,
            prefabCasing = sheet.Casing,
            socketEjection = parts.Ejection,
            cycledReload = sheet.CycledReload,
            canReloadWhenFull = false,
            canReloadAimed = false,
            automaticReloadOnEmpty = sheet.Magazine == 1,
            automaticReloadOnEmptyDelay = ReloadsItselfAfter,
            controller = sheet.Model.ArmsClips,
            spriteBody = sheet.Model.Icon,
            audioClipHolster = sounds.Holster,
            audioClipUnholster = sounds.Unholster,
            audioClipReload = sounds.Reload,
            audioClipReloadEmpty = sounds.Reload,
            audioClipReloadOpen = sounds.ReloadOpen,
            audioClipReloadInsert = sounds.ReloadInsert,
            audioClipReloadClose = sounds.ReloadClose,
            audioClipFireEmpty = sounds.Empty,
            audioClipBoltAction = sounds.Bolt,
        });
        // Must come after the Weapon is filled in, because a hook may overwrite what was set
        // above.
        sheet.Special?.Invoke(weapon, parts);
        return weapon;
    }

    /// <summary>
    /// The irons are fitted even under an optic. In that case the sheet's zoom and kind belong to
    /// the optic, and the irons take the standard SightSheet.Irons: the AR-15 gets 0.68 through its
    /// red dot and 0.72 on its irons.
    /// </summary>
    private static WeaponAttachmentManager Fit(WeaponSheet sheet, MountedWeapon parts, NightVisionEffect nightVision) => new()
    {
        scopeDefaultBehaviour = parts.Irons.Add(OwnSight(sheet.Sight.Optic is null ? sheet.Sight : SightSheet.Irons, parts)),
        scopeDefaultShow = false,
        scopeArray = sheet.Sight.Optic is { } optic ? [FitOptic(sheet.Sight, optic, parts, nightVision)] : [],
        scopeIndex = 0,
        muzzleArray = [FitMuzzle(sheet, parts)],
        laserArray = sheet.Light is { } light ? [FitLight(light, parts)] : [],
        gripArray = sheet.Grip is { } grip ? [grip.Mount(parts).Node.Add<Grip>()] : [],
        magazineArray = [parts.Magazine.Add(new Magazine { ammunitionTotal = sheet.Magazine, MagazineTotal = sheet.Magazines })],
    };

    /// <summary>
    /// At most one of the four flags is true. Plain and Night leave them all false, and FitOptic
    /// deals with Night.
    /// </summary>
    private static Scope Sight(SightSheet sight) => new()
    {
        AimSensitivity = AimSensitivity,
        fieldOfViewMultiplierAim = sight.Zoom,
        multiplierSpread = sight.Spread,
        isSpr = sight.Kind == SightKind.FlipUp,
        isDC = sight.Kind == SightKind.Charge,
        isJv = sight.Kind == SightKind.Javelin,
        isJDC = sight.Kind == SightKind.AntiAir,
    };

    /// <summary>
    /// Returns the scope unattached, and Fit adds it to the irons. Sight must run first, because
    /// the flags it sets decide whether Jobj is the whole body or just the folded sight.
    /// </summary>
    private static Scope OwnSight(SightSheet sight, MountedWeapon parts)
    {
        var scope = Sight(sight);
        (scope.Jobj, scope.FlipJobj) = (scope.isJv || scope.isJDC ? parts.Body : parts.SightDown, parts.SightUp);
        return scope;
    }

    private static Scope FitOptic(SightSheet sight, Optic optic, MountedWeapon parts, NightVisionEffect nightVision)
    {
        var (node, lens, aimOffset) = optic.Mount(parts);
        var scope = node.Add(Sight(sight));
        scope.offsetAimingLocation = aimOffset;
        // The lens is recorded by its position among the views below the mount, so it must be one
        // of them, and the index holds only while views are not added or removed ahead of it.
        scope.materialIndex = node.AllBelow<ModelView>().IndexOf(lens);
        // An optic without a picture keeps white, which leaves its lens colour unchanged; one with
        // a picture is shaded.
        scope.materialHidden = optic.Picture is null ? Color.White : Color.White.Shaded(0.55f);
        if (sight.Kind == SightKind.Night) scope.nv = nightVision;
        return scope;
    }

    private static Muzzle FitMuzzle(WeaponSheet sheet, MountedWeapon parts)
    {
        // Without a device, the bare muzzle serves as both the mount and the tip.
        var (node, tip) = sheet.MuzzleDevice?.Mount(parts) ?? (parts.Muzzle, parts.Muzzle);
        // The dart counts as quiet even without a suppressor, so the sticky launcher gets the
        // small flash and no light.
        var isQuiet = sheet.MuzzleDevice == Attachments.Suppressor || sheet.Round == InfantryRounds.Dart;
        // Does not play on being shown, or drawing the weapon would set off a flash.
        var flash = tip.AddEffect(isQuiet ? Effects.SuppressedFlash : Effects.HeldMuzzleFlash, playsWhenShown: false);
        flash.InForeground = true;
        return node.Add(new Muzzle
        {
            socket = tip,
            audioClipFire = sheet.Model.Sounds.Fire,
            prefabFlashParticles = flash.Node,
            prefabFlashLight = isQuiet ? null : FlashLight,
            flashLightDuration = FlashSeconds,
            flashLightOffset = new(0, 0.08f, 0.1f),
        });
    }

    /// <summary>
    /// Anything other than Attachments.Laser is built as a flashlight, so a third kind of light
    /// would need a branch of its own.
    /// </summary>
    private static Laser FitLight(Accessory light, MountedWeapon parts)
    {
        var (node, tip) = light.Mount(parts);
        var beam = tip.AddChild("Stretch").AddChild("Beam");
        // Only the beam starts hidden. The laser's pointer goes on the tip, outside the hidden
        // node.
        beam.Hide();

        var isLaser = light == Attachments.Laser;
        if (isLaser)
        {
            // The mesh is painted white, so the tint alone gives the beam its colour.
            beam.Add(new ModelView(LaserBeam) { Tint = LaserRed, Blending = Blending.Additive, InForeground = true });
            tip.Add(new WieldableLaserPointer { laserColor = LaserRed, m_FlareSize = 0.07f, m_FlareOffset = 0.1f });
        }
        else
        {
            beam.Add(new Lamp { Color = Color.Hex(0xFFF3DC), Intensity = 2.5f, Range = 45, BeamAngle = 42 });
        }

        // A laser goes out while aiming or running; a flashlight stays lit through both.
        return node.Add(new Laser
        {
            laserType = isLaser ? LaserType.Lasersight : LaserType.Flashlight,
            laserTransform = beam,
            turnOffWhileAiming = isLaser,
            turnOffWhileRunning = isLaser,
            toggleClip = HandlingSounds.Switch,
        });
    }
}

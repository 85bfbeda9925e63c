/*
 * Builds the three manned posts from one recipe, to which each gives its name, kinds and turret
 * sheet. Build puts hit points, pedestal, sandbags and turret on the root, then adds a trigger
 * zone whose StaticWP is handed the sight, turret, weapons and damage manager. The zone has to
 * come last, as it looks up what the earlier steps added. The sheet arrives as a function, so its
 * models are asked for only when a copy is built.
 */
namespace Flagpoint.Content;

/// <summary>The fixed weapons that the player can man.</summary>
public static class Emplacements
{
    private const float Reach = 2.6f;

    public static Template Gun { get; } = Build("M2 HB", SWP.Gun, VType.Mgun, () =>
        new(MountModels.FixedGun, Slots.MachineGun with { Damage = 45 }) { Elevation = 45, Depression = 15 });

    public static Template AntiTank { get; } = Build("TOW", SWP.DTK, VType.Tow, () =>
        new(MountModels.FixedAntiTank, Slots.AntiTankMissile with { Magazine = 1, ReloadSeconds = 4 }) { Kick = 0 });

    /// <summary>It has only its missiles: an emplacement's panel has no weapon switch.</summary>
    public static Template AntiAir { get; } = Build("SAM", SWP.DAIR, VType.Tow, () =>
        new(MountModels.FixedAntiAir, Slots.AntiAirMissile with { Magazine = 4 }) { Elevation = 80, Kick = 0 });

    /// <summary>
    /// A kind other than the first two, even one added later, gives the anti-air post and no error.
    /// </summary>
    public static Template Of(EmplacementKind kind) => kind switch
    {
        EmplacementKind.Gun => Gun,
        EmplacementKind.AntiTank => AntiTank,
        _ => AntiAir,
    };

    private static Template Build(string name, SWP kind, VType target, Func<TurretSheet> weapon) => new(name, root =>
    {
        // It belongs to nobody until it is manned.
        VehicleFittings.FitHitPoints(root, target, Side.None, forPlayer: true, hitPoints: 500, Vec.Up);
        // Set after FitHitPoints, so that this tag is the one that stays.
        root.Tag = Tags.Untagged;
        root.Add(new ModelView(MountModels.Emplacement));
        root.Add(new CapsuleCollider(0.3f, MountModels.PedestalHeight) { Centre = Vec.Up * 0.5f, Surface = Surface.Metal });
        root.Add(new Obstruction(new(new(-1.9f, 0, -0.7f), new(1.9f, 1.2f, 1.7f))));
        foreach (var yaw in new[] { -72, 0, 72 })
        {
            // The box lies 1.45 ahead of a node turned about the root, so the three form an arc
            // open at the back. The obstruction above is sized to it: at 72 degrees the outer
            // corner reaches about 1.9 sideways.
            root.AddChild("Sandbags", angles: new(0, yaw, 0))
                .Add(new BoxCollider(new(2, 0.7f, 0.45f)) { Centre = new(0, 0.32f, 1.45f), Surface = Surface.Earth });
        }

        var sheet = weapon();
        var turret = sheet.Fit(root, Vec.Up * MountModels.PedestalHeight, forPlayer: true);
        var sight = sheet.AddSight(turret);

        var zone = root.AddChild(new Node("Post") { Layer = Layers.Zones });
        zone.Add(new SphereCollider(Reach) { IsTrigger = true });
        zone.Add(new StaticWP
        {
            swp = kind,
            WpCam = sight.Get<Camera>()!,
            nv = sight.Get<NightVisionEffect>(),
            wpCtr = root.Get<WeaponController>()!,
            rtCtr = turret,
            dgCtr = root.Get<DamageManager>(),
            pNode = zone,
        });
    });
}

/*
 * Turns each SoldierSheet into a bot template and groups the bots into squads. Of is the centre:
 * it builds the body and its clips, then the rig with gun and hands, then the aim point, gear and
 * colliders, and at last the components on the root that walk, shoot and take damage. The order
 * matters, since later components are handed the nodes and components that earlier steps return.
 * SquadsOf relies on the order of the Us and Ru lists, which it reads by position.
 */
namespace Flagpoint.Content;

/// <summary>The bots, and the squads that they come in.</summary>
public static class SoldierTemplates
{
    /// <summary>A shot that passes within this of a soldier frightens him.</summary>
    private const float NearMiss = 1.3f;

    /// <summary>Enemies turn toward a shot that is fired this close.</summary>
    private const float Earshot = 25;

    /// <summary>
    /// The order is rifleman, gunner, marksman, special forces, and Ru must match it, because
    /// SquadsOf picks the classes by index. A new class put anywhere but at the end would shift
    /// their roles.
    /// </summary>
    public static IReadOnlyList<Template> Us => field ??=
        [Of(SoldierSheets.UsRifleman), Of(SoldierSheets.UsGunner), Of(SoldierSheets.UsMarksman), Of(SoldierSheets.UsSpecial)];

    public static IReadOnlyList<Template> Ru => field ??=
        [Of(SoldierSheets.RuRifleman), Of(SoldierSheets.RuGunner), Of(SoldierSheets.RuMarksman), Of(SoldierSheets.RuSpecial)];

    public static Template UsLauncher => field ??= Launcher("US launcher", SoldierGunModels.UsLauncher, rocketAt: 0.17f);

    public static Template RuLauncher => field ??= Launcher("RU launcher", SoldierGunModels.RuLauncher, rocketAt: 0.38f);

    public static Template Squad { get; } = new("Squad", root => root.Add<SquadController>());

    /// <summary>The rifleman, the gunner, the marksman and the special forces.</summary>
    public static IReadOnlyList<Template> ClassesOf(int side) => side == Side.US ? Us : Ru;

    /// <summary>Every class heads a squad, since replacements are always of the first member's class.</summary>
    public static SquadType[] SquadsOf(int side)
    {
        // Any side other than US gets the Russian classes.
        var classes = ClassesOf(side);
        var (rifleman, gunner, marksman, special) = (classes[0], classes[1], classes[2], classes[3]);
        return
        [
            new(rifleman, rifleman, gunner, marksman, special),
            new(rifleman, gunner, rifleman, special, rifleman),
            new(gunner, rifleman, rifleman, rifleman, marksman),
            new(marksman, rifleman, gunner, rifleman, rifleman),
            new(special, special, gunner, marksman, special),
        ];
    }

    /// <summary>A tube, with its rocket so far along it.</summary>
    private static Template Launcher(string name, Model tube, float rocketAt) => new(name, root =>
    {
        root.Add(new ModelView(tube));
        root.AddChild("RRocket", Vec.Forward * rocketAt).Add(new ModelView(SoldierGunModels.Rocket));
    });

    private static Template Of(SoldierSheet sheet) => new(sheet.Name, root =>
    {
        // The figure stands on a child of the root, so the clips move the body while the Walker
        // moves the root.
        var body = root.AddChild("Body");
        body.Add(new ClipPlayer(SoldierClips.Set, SoldierClips.Graph));
        body.Add<AnimationController>();

        var rig = new SoldierRig(body, sheet);
        var aim = AddAimPoint(rig, sheet.Side);
        var pack = AddGear(body, rig, sheet);
        rig.Figure.AddHitColliders(Tags.BodyPart);
        rig.Figure.Skull.AddChild("Eyes", new(0, 0.13f, 0.05f)).Add<LineOfSight>();

        // The Walker goes on the root, so the body, the marker and the corpse collider all travel
        // with it.
        root.Add(new Walker { Speed = sheet.Speed, Acceleration = 14, Radius = 0.95f });
        var team = root.Add(new TeamSetup { Relationship = sheet.Side });
        // The argument adds the ClassSetup to the root and reads its SoundRange back, so the
        // emitter gets the 25 m of Earshot from the same place as other readers.
        root.Add(new WeaponSoundEmitter(team, AddWeapon(root, sheet).SoundRange));
        AddBehavior(root, rig, sheet, aim, pack);
        // Added last because it takes the hands and the aim made above. The marker, the corpse
        // collider and a speaker for the soldier himself are made while its values are filled in;
        // the gun has another speaker, heard ten times as far.
        root.Add(new SoldierHealth
        {
            AdS = root.Add(new Speaker { FullWithin = 5, SilentBeyond = 45 }),
            morale = AddMarker(root, sheet),
            ikCtr = rig.Hands,
            aimIK = aim,
            capCod = AddCorpseCollider(body),
            isForceDamage = sheet.IsSpecialForces,
        });
    });

    private static AimIKLite AddAimPoint(SoldierRig rig, int side)
    {
        // The point lies on the torso and carries the side's fighter tag, so it moves with the
        // body and tells whose soldier it is.
        var point = rig.Figure.Torso.AddChild("Aim point", Vec.Up * 0.22f);
        (point.Layer, point.Tag) = (Layers.AimPoints, Tags.Fighter(side));
        point.Add(new SphereCollider(0.2f));
        // The torso is the one bone that is turned, until the gun's mount points at the target.
        // Head and legs stay with the clips, and the hands follow the gun through the rig's IK.
        return point.Add(new AimIKLite { bones = [rig.Figure.Torso], aimTransform = rig.Mount, iterations = 1 });
    }

    /// <returns>The pack.</returns>
    private static Node AddGear(Node body, SoldierRig rig, SoldierSheet sheet)
    {
        var (figure, looks) = (rig.Figure, sheet.Looks);
        // The pack has a node of its own since it is used twice: CheckHide takes the view on it,
        // and SoldierBehavior takes the node as bagObj.
        var pack = figure.Torso.AddChild("Pack");
        body.Add(new CheckHide
        {
            Sbody = Wear(pack, looks.Pack),
            SRd = Wear(figure.Torso, looks.Radio),
            Sgoggles = Wear(figure.Skull, looks.Goggles),
            SAmmo1 = Wear(figure.Torso, looks.MagazinePouches),
            SAmmo2 = Wear(figure.Pelvis, looks.BeltPouches),
            W1 = rig.Gun.Add(new ModelView(sheet.Gun)),
            hands = rig.Hands,
        });
        return pack;

        static ModelView Wear(Node bone, Model gear) => bone.Add(new ModelView(gear) { CastsShadow = false, Heat = 0.7f });
    }

    private static ClassSetup AddWeapon(Node root, SoldierSheet sheet) => root.Add(new ClassSetup
    {
        MaxAmmo = sheet.Magazine,
        ReloadTime = sheet.ReloadSeconds,
        AimingError = sheet.AimingError,
        MaxRange = sheet.Range,
        SoundRange = Earshot,
    });

    private static void AddBehavior(Node root, SoldierRig rig, SoldierSheet sheet, AimIKLite aim, Node pack)
    {
        // The farthest Z of the gun's model is the end of its barrel, so a longer gun moves its
        // muzzle forward by itself. A maximum of 0.6 puts it 0.6 m ahead of the gun's node.
        var muzzle = rig.Gun.AddChild("Muzzle", Vec.Forward * sheet.Gun.Finest.Bounds.Max.Z);
        // The sling on the back and the shoulder point are made for special forces alone. For the
        // other classes rpgNode and FireRpgNode are null, so code that uses them must check for
        // that or for isSF.
        root.Add(new SoldierBehavior
        {
            aimIK = aim,
            rotationSpeed = 6,
            MuzzlePoint = muzzle,
            fireFX = muzzle.AddEffect(Effects.MuzzleFlash, playsWhenShown: false),
            WPAds = root.Add(new Speaker { FullWithin = 25, SilentBeyond = 450 }),
            isSF = sheet.IsSpecialForces,
            bagObj = pack,
            GUNObj = rig.Gun,
            rpgNode = sheet.IsSpecialForces ? rig.Figure.Torso.AddChild("Sling", new(0, 0.22f, -0.21f), new(-62, -90, 0)) : null,
            FireRpgNode = sheet.IsSpecialForces ? rig.Mount.AddChild("Shoulder", new(0.03f, 0.08f, 0.1f)) : null,
        });
    }

    private static Node AddMarker(Node root, SoldierSheet sheet)
    {
        var marker = root.AddChild("Morale", Vec.Up * 2.05f);
        marker.Layer = Layers.Senses;
        marker.Add(new ModelView(sheet.Looks.Marker) { CastsShadow = false });
        // The marker floats at 2.05 m, so the centre is moved down 1 m to lie at 1.05 m, about the
        // middle of the body. With a radius of 1.3 the trigger reaches from below the feet to 2.35
        // m, above the head.
        marker.Add(new SphereCollider(NearMiss) { Centre = Vec.Down, IsTrigger = true });
        return marker;
    }

    private static BoxCollider AddCorpseCollider(Node body)
    {
        var corpse = body.AddChild("Corpse");
        corpse.Layer = Layers.Corpses;
        // Disabled while the soldier lives, and handed to SoldierHealth as capCod. The box is 0.2
        // m high with its centre at 0.1 m, so it lies flat on the ground.
        return corpse.Add(new BoxCollider(new(0.9f, 0.2f, 1.4f)) { Centre = Vec.Up * 0.1f, Enabled = false });
    }
}

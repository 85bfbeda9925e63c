namespace Flagpoint.Content;

/// <summary>Places the AI's jets, and the carrier's catapult and missile mount.</summary>
public static class AirWar
{
    /// <summary>AI jets fly home to this height; to a centre on the ground they would dive.</summary>
    private const float FlyZoneHeight = 400;

    private static Model Pedestal => field ??= Shape.Levels(
        s => s.Paint(0x7C8790).Cone((0, 0, 0), (0, 1.4f, 0), 1.3f, 0.7f).Rod((0, 1.4f, 0), (0, 2.6f, 0), 0.45f), 150, 900);

    private static Model Launcher => field ??= Shape.Levels(
        s => s.Paint(0xD8DBDC).Ball((0, 0.75f, 0), 0.5f).Mirror(side => side
            .Paint(0x8A949C).Box((1.05f, 0, 0.3f), (1.1f, 1.1f, 3.2f), 0.06f)
            .Paint(0x23262A).Row(2, (0.5f, 0, 0), row => row.Row(2, (0, 0.5f, 0), cell => cell
                .Rod((0.8f, -0.25f, 1.8f), (0.8f, -0.25f, 1.93f), 0.2f)))),
        150, 900);

    private static Model Shuttle => field ??=
        new Shape().Paint(0xE0B020).Side(0.5f, [(-0.8f, 0), (0.8f, 0), (0.3f, 0.3f), (-0.8f, 0.3f)]).ToMesh();

    public static void Add(SceneDraft draft, MapLayout layout)
    {
        draft.Add(AIController.FlyZoneName, Vec.Up * FlyZoneHeight);
        foreach (var side in new[] { Side.US, Side.RU })
        {
            var sites = layout.AiVehicles.Where(site => site.Kind == VType.Jet && site.Side == side);
            foreach (var (site, jet) in sites.Zip(JetTemplates.AiOf(side)))
            {
                Place(draft, $"{jet.Name} spawner", site.Spot).Add(new AIVSpawnCtr { isJet = true, vc = jet });
            }
        }

        if (layout.SpawnPoints.FirstOrDefault(point => point.Pad.HasFlag(PadKind.Catapult)) is { } deck)
        {
            AddCatapult(draft, deck.Vehicle);
        }
        if (layout.CarrierMount is { } spot) AddMount(draft, spot);
    }

    private static Node Place(SceneDraft draft, string name, Spot spot) => draft.Add(name, spot.Position, Vec.Up * spot.Yaw);

    private static void AddCatapult(SceneDraft draft, Spot start)
    {
        var catapult = Place(draft, "Catapult", start);
        catapult.Add(new CatapultJetCtr { C1 = AddShuttle(lane: 0), C2 = AddShuttle(lane: 14) });

        Node AddShuttle(float lane)
        {
            var shuttle = catapult.AddChild("Shuttle", new(lane, 0, 6)).Hidden();
            shuttle.Add(new ModelView(Shuttle));
            shuttle.Add(new Speaker { Sound = JetSounds.Catapult, PlaysWhenShown = true, FullWithin = 60 });
            shuttle.AddEffect(Effects.Steam, scale: 1.5f);
            return shuttle;
        }
    }

    /// <summary>It guards the ship and no more: it never lets go of a target, so a long reach would clear the sky.</summary>
    private static void AddMount(SceneDraft draft, Spot spot)
    {
        var mount = Place(draft, "Carrier", spot);
        mount.Add(new ModelView(Pedestal));
        mount.Add(new BoxCollider(new(2.4f, 3.2f, 2.4f)) { Centre = Vec.Up * 1.6f, Surface = Surface.Metal });

        var missiles = (Slots.AntiAirMissile with { Damage = 200, Fuse = 7 })
            .At(mount, new(1.05f, 0, 2.5f), new(-1.05f, 0, 2.5f));
        (missiles.Relationship, missiles.WpID, missiles.wExt) = (Side.US, "SAM", "Missile");
        missiles.Node.LocalPosition = Vec.Up * 2.7f;
        missiles.Node.Add(new ModelView(Launcher));
        missiles.Node.Add(new AILook { TargetTag = [Tags.RUAirVehicles], LoackDistance = 700 });
    }
}

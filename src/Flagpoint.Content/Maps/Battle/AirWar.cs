namespace Flagpoint.Content;

/// <summary>Places the AI's aircraft, and the carrier's catapult and missile mount.</summary>
public static class AirWar
{
    /// <summary>AI jets fly home to this height; to a centre on the ground they would dive.</summary>
    private const float FlyZoneHeight = 400;

    private const float PatrolHeight = 110;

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

    /// <summary>A side's pads take its kinds of helicopter by turns.</summary>
    /// <param name="hasPatrols">All but a side's first are the patrolling kind.</param>
    public static void AddHelicopters(SceneDraft draft, MapLayout layout, bool hasPatrols)
    {
        draft.Add(HelicopterFlightSystem.FlyZoneName, Vec.Up * PatrolHeight);
        foreach (var pads in layout.AiVehicles.Where(site => site.Kind == VType.Helicopter).GroupBy(site => site.Side))
        {
            var kinds = HelicopterSheets.All.Where(sheet => sheet.Side == pads.Key).ToList();
            foreach (var (index, pad) in pads.Index())
            {
                var sheet = kinds[index % kinds.Count];
                var craft = hasPatrols && index > 0 ? HelicopterTemplates.Patroller(sheet) : HelicopterTemplates.Hunter(sheet);
                Place(draft, "Helicopter spawner", pad.Spot).Add(new AIVSpawnCtr { isHC = true, vc = craft });
            }
        }
    }

    private static Node Place(SceneDraft draft, string name, Spot spot) => draft.Add(name, spot.Position, Vec.Up * spot.Yaw);

    private static void AddCatapult(SceneDraft draft, Spot start)
    {
        var catapult = Place(draft, "Catapult", start);
        catapult.Add(new CatapultJetCtr { C1 = AddShuttle(lane: 0), C2 = AddShuttle(lane: 14) });

        Node AddShuttle(float lane)
        {
            var shuttle = catapult.AddChild("Shuttle", new(lane, 0, 6)).Hidden();
            shuttle.Add(new ModelView(DeckGearModels.Shuttle));
            shuttle.Add(new Speaker { Sound = JetSounds.Catapult, PlaysWhenShown = true, FullWithin = 60 });
            shuttle.AddEffect(Effects.Steam, scale: 1.5f);
            return shuttle;
        }
    }

    /// <summary>It guards the ship and no more: it never lets go of a target, so a long reach would clear the sky.</summary>
    private static void AddMount(SceneDraft draft, Spot spot)
    {
        var mount = Place(draft, "Carrier", spot);
        mount.Add(new ModelView(DeckGearModels.Pedestal));
        mount.Add(new BoxCollider(new(2.4f, 3.2f, 2.4f)) { Centre = Vec.Up * 1.6f, Surface = Surface.Metal });

        var missiles = (Slots.AntiAirMissile with { Damage = 200, Fuse = 7 })
            .At(mount, new(1.05f, 0, 2.5f), new(-1.05f, 0, 2.5f));
        (missiles.Relationship, missiles.WpID, missiles.wExt) = (Side.US, "SAM", "Missile");
        missiles.Node.LocalPosition = Vec.Up * 2.7f;
        missiles.Node.Add(new ModelView(DeckGearModels.Launcher));
        missiles.Node.Add(new AILook { TargetTag = [Tags.RUAirVehicles], LoackDistance = 380 });
    }
}

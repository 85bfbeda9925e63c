/*
 * Tests grenades, launchers and missiles by where and when they burst and whom they harm. The
 * steps of Explosives share one ground and one soldier, so they depend on the position, the weapon
 * in hand and the readiness that the step before has left. NextBlast gives the place of an
 * explosion in the ground's own coordinates, where Z is the distance ahead. Targets are dummies,
 * marks or the crewless vehicles made by Hull.
 */
namespace Flagpoint.Playtest;

public static class ExplosivesScenarios
{
    [Scenario(
        "explosives",
        "A grenade's throw, the launcher's arming distance, the sticky charge, and the incendiary's five fires.")]
    public static void Explosives()
    {
        var ground =
            new ProvingGround(game => game.Equip(WeaponNames.GrenadeLauncher).Equip(WeaponNames.StickyLauncher, slot: 1));
        // The order matters: the arming test needs the launcher of the first slot in hand, and the
        // sticky charge then switches to the second. The incendiary comes last, on a ground of its
        // own, as it adds to the inventory.
        ThrowAGrenade(ground);
        TestTheArmingDistance(ground);
        StickACharge(ground);
        BurnAnIncendiary();
    }

    [Scenario("javelin", "The javelin's sight locks a soldier, and the missile climbs and comes down on him.")]
    public static void Javelin()
    {
        var ground = new ProvingGround(game => game.Equip(WeaponNames.Javelin));
        var (game, target) = (ground.Game, ground.Dummy(ahead: 250));

        game.Down(Key.MouseRight).Wait(0.7f).AimAt(target.Node.Position + Vec.Up, tolerance: 0.03f).Press(Key.T).Shot("locked");
        game.Expect(game.Controller.JTarget == target.Node).Press(Key.MouseLeft).Up(Key.MouseRight);
        // Fetched right after the shot, while the missile is the projectile in the scene, so that
        // its height can be followed on each tick.
        var (missile, peak) = (game.Scene.First<ProjectileScript>()!.Node, 0f);
        game.Wait(1.3f).Shot("climbing")
            .Until(() => !target.Alive, within: 12, () => peak = MathF.Max(peak, ground.ToLocal(missile.Position).Y));
        // A peak of at least 40 shows that the missile climbed instead of flying straight at the
        // target. The lock must be gone after the hit.
        game.Measure("peak, m", peak, 40, 260).Expect(game.Controller.JTarget is null);
    }

    [Scenario(
        "launchers",
        "Rockets wreck a tank that bullets only scratch, and the anti-air missile hits a crossing helicopter.")]
    public static void Launchers()
    {
        var ground = new ProvingGround(game => game.Equip(WeaponNames.RocketLauncher));
        var (game, tank) = (ground.Game, Hull(ground, VType.Tank, hitPoints: 1000, new(0, 1.5f, 60)));
        // A shot from the second slot comes first and must leave the tank at exactly its full hit
        // points, so the loss measured next is due to the rocket alone.
        game.Press(Key.Digit2).Wait(1.2f).Press(Key.MouseLeft).Wait(0.3f).Expect(tank.HP == tank.HPmax).Press(Key.Digit1)
            .Wait(1.2f);
        // One rocket has to take at least half of the 1000 hit points yet leave the tank alive;
        // the second must finish it.
        FireAimed().Wait(0.2f).Shot("rocket").Wait(1).Measure("tank after a rocket", tank.HP, 1, 500);
        game.Until(() => ground.Character.IsReady, within: 5);
        FireAimed().Until(tank.Node.IsDead, within: 1);

        ground = new ProvingGround(game => game.Equip(WeaponNames.AntiAir));
        (game, var helicopter) = (ground.Game, Hull(ground, VType.Helicopter, hitPoints: 600, new(-60, 90, 300)));
        // The difference between two points of the ground one unit apart is its direction to the
        // right in world terms. At 40 a second the helicopter, which starts 60 to the left, would
        // be straight ahead after 1.5 s.
        helicopter.Get<Body>()!.Velocity = (ground.At(1, 0, 0) - ground.At(0, 0, 0)) * 40;
        game.Down(Key.MouseRight)
            .Until(() => game.Controller.JDCTg is not null, 3, () => game.NudgeAim(helicopter.Node.Position));
        // The aim follows the helicopter for another 1.1 s after the target is set, as it would
        // fly out of the sight if the aim stood still.
        game.For(1.1f, () => game.NudgeAim(helicopter.Node.Position)).Shot("locked").Press(Key.MouseLeft).Up(Key.MouseRight);
        game.Wait(0.6f).Shot("missile").Until(helicopter.Node.IsDead, within: 3).Expect(game.Controller.SoldierCtrUI!.IsActive);

        // From the hip a rocket strays by more than a tank's height at this range.
        Playthrough FireAimed() =>
            game.Down(Key.MouseRight).Wait(0.6f).AimAt(tank.Node.Position).Press(Key.MouseLeft).Up(Key.MouseRight);
    }

    /// <summary>Staging: an enemy vehicle with no crew and no weight.</summary>
    private static DamageManager Hull(ProvingGround ground, VType kind, int hitPoints, Vector3 place)
    {
        var (hull, size) =
            (new Node($"{kind}") { LocalPosition = ground.At(place.X, place.Y, place.Z) }, new Vector3(4, 2.5f, 4));
        var record = VehicleFittings.FitHitPoints(hull, kind, Side.RU, forPlayer: false, hitPoints, engine: default);
        // Without gravity the helicopter stays at its height and keeps the speed it is given.
        hull.Add(new Body { HasGravity = false, Mass = 5000 });
        hull.Add(new BoxCollider(size));
        hull.Add(new ModelView(new Shape().Paint(0x4B5A38).Box(Vector3.Zero, size).ToMesh()));
        // The node joins the scene last, when its hit points, body, collider and model are in
        // place.
        ground.Game.Scene.Add(hull);
        return record;
    }

    private static void ThrowAGrenade(ProvingGround ground)
    {
        // Thrown upward at about 24 degrees, toward a point 45 high and 100 away. The view then
        // drops to the ground 30 ahead, where the burst is expected.
        var game = ground.Game.AimAt(ground.At(0, 45, 100)).Press(Key.G).Wait(0.4f).Shot("throwing").Wait(0.8f)
            .AimAt(ground.At(0, 0, 30));
        game.Measure("throw, m", ground.NextBlast(within: 4).Z, 20, 35).Wait(0.15f).Shot("grenade");
        // One throw must cost exactly one grenade.
        game.Expect(ground.Character.GetGrenadesCurrent() == ground.Character.GetGrenadesTotal() - 1);
    }

    private static void TestTheArmingDistance(ProvingGround ground)
    {
        // The wall is the fixed measure for both shots: from 46 it is 4 away, within the arming
        // distance, and from 40 it is 10 away.
        var wall = ground.Mark(new(0, 1.5f, 50), new(4, 3, 0.3f));
        var game = ground.StandAt(0, 46).Wait(3).Press(Key.MouseLeft);
        // Looked at on each tick for 4 s, since an explosion might be over before a single check
        // at the end.
        game.For(4, () => game.Expect(game.Scene.First<ExplodeDamage>() is null, "no explosion within the arming distance"));
        game.Expect(wall.Hits > 0 && game.Scene.First<ProjectileScript>() is null, "the dud to strike the wall, and be gone");

        ground.StandAt(0, 40).Down(Key.MouseLeft);
        // The wall is 0.3 thick and centred on 50, so its near face is at 49.85. A burst between
        // 49.7 and 50 passes; one beyond the centre gives a negative distance and fails.
        game.Measure("armed grenade's burst, m from the wall", 50 - ground.NextBlast(within: 1).Z, 0, 0.3f).Up(Key.MouseLeft);
        game.Wait(0.2f).Shot("launcher-grenade").Wait(0.5f).Until(() => ground.Character.IsReady, within: 5);
    }

    private static void StickACharge(ProvingGround ground)
    {
        var (game, target) = (ground.StandAt(0, 60).Press(Key.Digit2).Wait(1.5f), ground.Dummy(ahead: 75));
        game.Down(Key.MouseRight).Wait(0.7f).AimAt(target.Node.Position + Vec.Up).Press(Key.MouseLeft).Up(Key.MouseRight)
            .Wait(0.4f);
        // A charge that has stuck is found below the soldier's node, because it moves with him. He
        // must be alive now, so that his death in the next step is the work of the charge.
        game.Expect(target.Alive && target.Node.GetBelow<GrenadeScript>() is not null, "the charge stuck to a living soldier");
        game.Until(() => !target.Alive, within: 2).Wait(0.1f).Shot("sticky-charge");
    }

    private static void BurnAnIncendiary()
    {
        var extra = new Node(WeaponNames.Incendiary).Add(new WItem { isZWQ = true });
        var ground = new ProvingGround(_ => InventorMgr.Instance!.wlist.Add(extra.Node));
        // A set, because the same fire is seen on many ticks and must count once.
        var (game, fires) = (ground.Game.Press(Key.G), new HashSet<ExplodeDamage>());
        game.Wait(0.3f).Shot("incendiary-in-hand").Expect(
            game.Player.Node.AllBelow<ModelView>().Exists(view => view.Model?.Finest == OrdnanceModels.Incendiary),
            "the incendiary in the hand");
        var place = ground.NextBlast(within: 5);
        // The dummy is placed after the first burst, one step beyond it, so that only the fires
        // can harm him.
        var target = ground.Dummy(place.Z + 1, place.X);

        game.Wait(1).Shot("incendiary").Expect(target.health == target.FullHealth, "no harm until the fire has caught");
        // Gathers the fires as they appear until no GrenadeScript is left, as they need not burn
        // at the same time.
        game.Until(
            () => game.Scene.First<GrenadeScript>() is null, within: 16, () => fires.UnionWith(game.Scene.All<ExplodeDamage>()));
        game.Measure("fires", fires.Count, 5, 5).Expect(!target.Alive);
    }
}

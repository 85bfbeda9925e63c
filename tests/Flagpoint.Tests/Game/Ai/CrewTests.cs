/*
 * Checks how AI crews of helicopters, gun mounts and tanks choose targets, move and fall. The
 * helicopter and mount tests run on a full battle map, while most tank tests use a ProvingGround,
 * where walls and targets are placed relative to the runway's start. TankOnRoute puts a crewed
 * tank there and links its halts into a route. Since crews search at intervals and partly by
 * chance, tests watch over many seconds and not at one moment.
 */
namespace Flagpoint.Tests;

/// <summary>The crews of the AI's vehicles.</summary>
public sealed class CrewTests
{
    [Fact]
    public void AHelicopterWithNothingToDoTurnsBackToTheMiddleOfTheMap()
    {
        var game = Playthrough.Battle(map: 1);
        var helicopter = HelicopterTemplates.Hunter(HelicopterSheets.Ah64).Spawn(new(600, 120, 0), Rot.Yaw(90));
        // With no tags to look for, the hunter can find no target and has only its way back to
        // follow.
        helicopter.Get<HCAI>()!.TargetTag.Clear();

        game.Until(() => helicopter.Position.Flat().Length() < 100, within: 90);
        Assert.False(helicopter.IsDead());
    }

    [Fact]
    public void APatrollingHelicopterFallsWhenItIsShotDown()
    {
        var game = Playthrough.Battle(map: 1);
        var helicopter = HelicopterTemplates.Patroller(HelicopterSheets.Ah64).Spawn(new Vector3(0, 100, -700));
        game.Wait(20).Expect(helicopter.Get<HelicopterFlightSystem>()!.isFlyUp);
        helicopter.Wreck();
        var body = helicopter.Get<Body>()!;
        // Taken at the moment of the wreck, since the helicopter may still be climbing. Two
        // seconds of free fall would take off nearly 20 m/s, so a loss of 10 leaves room for drag.
        var climb = body.Velocity.Y;

        game.Wait(2);
        Assert.True(body.Velocity.Y < climb - 10, $"from {climb} to {body.Velocity.Y} m/s");
    }

    [Fact]
    public void APatrollingHelicopterWithNothingToAttackStaysAloft()
    {
        var game = Playthrough.Battle(map: 2);
        var helicopter = HelicopterTemplates.Patroller(HelicopterSheets.Ah64).Spawn(game.GroundAt(0, -260) + Vec.Up);
        game.Until(() => helicopter.Get<HelicopterFlightSystem>()!.AIState == HelicopterAIState.TurnPos, within: 60);

        // The height is checked throughout the 90 s, so a brief dip below 60 m fails too.
        game.For(90, () => Assert.InRange(helicopter.Position.Y, 60, 200));
    }

    [Fact]
    public void AMountThatHasRefilledSearchesAgain()
    {
        var game = Playthrough.Battle(map: 1);
        var mount = game.Scene.First<AILook>()!;
        var launcher = mount.Get<WeaponLauncher>()!;
        launcher.Ammo = 0;
        game.Until(() => launcher.Ammo == launcher.AmmoMax, within: 2);

        // The jet appears only after the refill, so the mount can have found it only by a new
        // search.
        var jet = JetTemplates.AiOf(Side.RU)[0].Spawn(mount.Node.Position + Vec.Up * 300);
        game.Wait(1.5f);
        Assert.Same(jet, mount.target);
    }

    [Fact]
    public void ATankCrewPassesOverASoldierBehindAWallForOneInTheOpen()
    {
        var ground = new ProvingGround();
        var (hidden, open) = (ground.Dummy(ahead: 30).Node, ground.Dummy(ahead: 70, right: 25).Node);
        ground.Block(new(0, 2, 26), new(12, 4, 1));

        // The only halt is where the tank starts, so it stays put and the wall at 26 m keeps
        // hiding the soldier at 30 m.
        var crew = TankOnRoute(ground, Side.US, ground.At(0, 0, 0));

        // The target may change during the 20 s: one sight of the open soldier is enough, but the
        // hidden one must never be picked.
        var hasPickedTheOpen = false;
        ground.Game.For(20, () =>
        {
            Assert.NotSame(hidden, crew.rtCtr.target);
            hasPickedTheOpen |= crew.rtCtr.target == open;
        });
        Assert.True(hasPickedTheOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEnemyTankCrewPicksThePlayerOnlyInSight(bool isBehindAWall)
    {
        var ground = new ProvingGround();
        // Difficulty 2 gives the best odds of picking the player, 0.4 a search, so that a miss
        // over 20 s points to sight and not to luck.
        ground.Game.Controller.GameEasy = 2;
        ground.StandAt(0, 60);
        if (isBehindAWall) ground.Block(new(0, 2, 30), new(12, 4, 1));
        var (crew, player) = (TankOnRoute(ground, Side.RU, ground.At(0, 0, 0)), ground.Game.Player.Node);

        var hasPicked = false;
        ground.Game.For(20, () => hasPicked |= crew.rtCtr.target == player);
        Assert.Equal(!isBehindAWall, hasPicked);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ATankCrewStandsWhileItHasATargetInSight(bool isOnItsWay, bool hasTarget)
    {
        // Left alone, it drives 60 m to its only halt, or on from its first halt to the next, 40 m off.
        var ground = new ProvingGround();
        // Keeps the player off the route, which runs straight ahead.
        ground.StandAt(-40, -40);
        // The tag alone makes this box a target. It stands 60 m to the side, clear of the route.
        if (hasTarget) ground.Block(new(60, 1.5f, 20), new(3, 3, 3)).Tag = Tags.Fighter(Side.RU);
        Vector3[] halts = isOnItsWay ? [ground.At(0, 0, 60)] : [ground.At(0, 0, 0), ground.At(0, 0, 40)];
        var tank = TankOnRoute(ground, Side.US, halts).Node;
        var start = tank.Position;

        ground.Game.Wait(30);
        // A free tank covers 60 m or 40 m, both well over 25, while one that holds for its target
        // stays under.
        Assert.Equal(hasTarget, tank.Position.DistanceTo(start) < 25);
    }

    [Theory]
    [InlineData(Side.RU, 0, 0.1f)]
    [InlineData(Side.RU, 1, 0.2f)]
    [InlineData(Side.RU, 2, 0.4f)]
    [InlineData(Side.US, 2, 0)]
    public void EnemyCrewsPickThePlayerMoreOftenAtHigherDifficulty(int side, int difficulty, float share)
    {
        const int Searches = 2000;
        var game = Playthrough.Battle(map: 1).Deploy();
        game.Controller.GameEasy = difficulty;

        var picks = Enumerable.Range(0, Searches).Count(_ => Targets.PlayerByChance(side) == game.Player.Node);
        // At a share of 0.4, 2000 draws have a standard deviation of about 0.011, so 0.035 allows
        // for three of them.
        Assert.Equal(share, (float)picks / Searches, 0.035f);
    }

    /// <summary>
    /// A tank at the start of the runway, facing along it, that drives from halt to halt and stays at the last.
    /// </summary>
    private static VCAI TankOnRoute(ProvingGround ground, int side, params Vector3[] halts)
    {
        var route = ground.Game.Scene.Add(new Node("Route"));
        var path = halts.Select(halt => route.AddChild("Halt", halt).Add<GroundAIPath>()).ToList();
        // Each halt leads only to the next, which fixes the order. With a single halt the loop
        // does nothing, and that halt is the end.
        for (var i = 0; i < path.Count - 1; i++) path[i].RdPoint = [path[i + 1]];
        path[^1].isEnd = true;

        var tank = GroundVehicles.CrewedBy(side, VCType.Tank).Spawn(ground.At(0, 0.3f, 0), ground.Game.Player.Node.Rotation);
        var crew = tank.Get<VCAI>()!;
        crew.PNode = route;
        return crew;
    }
}

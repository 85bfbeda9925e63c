namespace Flagpoint.Tests;

/// <summary>The crews of the AI's vehicles.</summary>
public sealed class CrewTests
{
    [Fact]
    public void AHelicopterWithNothingToDoTurnsBackToTheMiddleOfTheMap()
    {
        var game = Playthrough.Battle(map: 1);
        var helicopter = HelicopterTemplates.Hunter(HelicopterSheets.Ah64).Spawn(new(600, 120, 0), Rot.Yaw(90));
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

        var route = ground.Game.Scene.Add(new Node("Route"));
        route.AddChild("Halt", ground.At(0, 0, 0)).Add(new GroundAIPath { isEnd = true });
        var tank = GroundVehicles.CrewedBy(Side.US, VCType.Tank).Spawn(ground.At(0, 0.3f, 0), ground.Game.Player.Node.Rotation);
        var crew = tank.Get<VCAI>()!;
        crew.PNode = route;

        var hasPickedTheOpen = false;
        ground.Game.For(20, () =>
        {
            Assert.NotSame(hidden, crew.rtCtr.target);
            hasPickedTheOpen |= crew.rtCtr.target == open;
        });
        Assert.True(hasPickedTheOpen);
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
        Assert.Equal(share, (float)picks / Searches, 0.035f);
    }
}

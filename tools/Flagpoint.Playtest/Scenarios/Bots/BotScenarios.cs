/*
 * Stages fights between the player, bots and his dog, and checks damage, kills and who sees whom.
 * BringEnemy moves a soldier of the enemy squad into view, while Enemy spawns an extra one; both
 * give back the SoldierHealth that the scenario then shoots at or watches. InfantryFight and
 * RobotDog each build on one battle, so their kill counts depend on the order of the steps.
 * MeetTheEnemy starts a new battle for each map and side.
 */
namespace Flagpoint.Playtest;

public static class BotScenarios
{
    [Scenario("infantry-fight", "The player kills a bot by body shots and another by a head shot, and a third kills him.")]
    public static void InfantryFight()
    {
        var game = Playthrough.Battle(map: 1, bots: 5).Deploy().WithoutDog().Wait(2);
        var battle = game.Controller;
        game.Expect(SoldiersOf(game, Side.US).Count == 5 && SoldiersOf(game, Side.RU).Count == 5, "five soldiers a side");
        // Blinded comrades leave the kills to the player, on which the exact scores below depend.
        foreach (var friend in SoldiersOf(game, Side.US)) friend.Blind();

        var first = BringEnemy(game, distance: 22);
        var name = first.Node.Name;
        // Shooting stops at the first loss of health, so the next check judges a single hit.
        game.Down(Key.MouseRight).ShootAt(first.Node.Descendant(Figure.Chest)!, () => first.health < first.FullHealth);
        game.Expect(first.Alive, "one body shot not to kill").Shot("hit");
        game.ShootAt(first.Node.Descendant(Figure.Chest)!, () => !first.Alive)
            .Expect(
                battle.GetTeamScore(Side.US, 0) == 1 && game.Kills == 1, "the kill booked")
            .Until(() => game.Shows($"{name}</color>")
                && battle.MyKNode!.Children.Count > 0, within: 2, what: "the feed and the banner")
            .Wait(0.6f).Shot("kill");

        var second = BringEnemy(game, distance: 15);
        // The same stop at the first loss of health, but here that one hit must already have
        // killed.
        game.ShootAt(second.Node.Descendant(Figure.Head)!, () => second.health < second.FullHealth)
            .Expect(!second.Alive, "one head shot to kill")
            .Expect(battle.GetTeamScore(Side.US, 0) == 2).Up(Key.MouseRight);

        var player = game.Player;
        var third = BringEnemy(game, distance: 12);
        // The player only keeps his aim on the third enemy and does not fire, so that the bot
        // wins.
        game.AimAt(() => third.aimIK.Node.Position, tolerance: 2)
            .Until(() => player.MyHP < player.MyMaxHP, within: 30).Tick().Shot("under-fire")
            .Until(() => player.isDie, within: 60)
            .Expect(battle.GetUserScore(Names.Player)?.TeamUserDie == 1
                && battle.GetUserScore(third.Node.Name)?.TeamUserKill >= 1, "the death booked")
            .Until(() => third.behavior.CurrentEnemyTarget?.Root != player.Node, within: 2);
    }

    [Scenario("robot-dog", "The dog follows the player round a house, kills for him, is hurt and dies.")]
    public static void RobotDog()
    {
        var game = Playthrough.Battle(map: 1).Deploy().Charmed();
        var dog = game.Player.robot!;
        game.AimAt(() => dog.Node.Position + Vec.Up * 0.6f, tolerance: 2).Shot("waiting");

        // The dog goes to one side of the obstacle and the player to the other, 24 m apart, so a
        // straight path is barred. Each tick a small sphere at the dog's body must touch no
        // obstacle.
        var (before, behind) = AcrossAHouse(game);
        dog.Node.Position = before;
        game.StandAt(behind.X, behind.Z).Until(() => dog.Node.DistanceTo(game.Player.Node) < 7, within: 30, eachTick: () =>
            game.Expect(!game.Scene.Physics.AnyInSphere(dog.Node.Position + Vec.Up * 0.7f, 0.1f, Layers.Obstacles),
                "the dog to keep out of walls"));

        var prey = Enemy(game, game.PlaceInSight(14));
        prey.Blind();
        // Puts the dog three tenths of the way to the prey, about 4 m of the 14.
        dog.Node.Position = Vec.Lerp(game.Player.Node.Position, prey.Node.Position, 0.3f);
        game.Until(() => prey.health < prey.FullHealth, within: 15, eachTick: () => game.NudgeAim(prey.aimIK.Node.Position))
            .Shot("firing")
            .Until(() => !prey.Alive, within: 10)
            .Expect(game.Kills == 1, "the dog's kill to be the player's");

        // Bots never aim at the dog by themselves: it is hit when it stands in the way.
        dog.findDC = 0;
        var hunter = Enemy(game, prey.Node.Position);
        hunter.Blind();
        // Blind comes first so that the hunter looks for nobody; the dog's trunk is then handed to
        // him as his enemy.
        hunter.behavior.UpdateListOfEnemies(dog.Node.Child(DogClips.Trunk));
        game.Until(() => dog.dgObj!.IsActive, within: 90, eachTick: Watch).For(1, Watch).Shot("hurt")
            .Until(() => dog.isDie, within: 120, eachTick: Watch).For(1, Watch).Shot("dead")
            .Until(() => !dog.Exists(), within: 5);

        void Watch() => game.NudgeAim(dog.Node.Position + Vec.Up * 0.5f);
    }

    [Scenario("meet-the-enemy", "No enemy sees the spawn point, and a player who runs to the centre meets one within a minute.")]
    public static void MeetTheEnemy()
    {
        foreach (var map in MapCatalog.Battlefields)
        {
            RunToTheCentre(map, Side.US);
            RunToTheCentre(map, Side.RU);
        }
    }

    /// <summary>
    /// Runs the player behind a guide to the flag and times the first living enemy who is both
    /// within 100 m and in sight. Before the run, none of the 20 enemies may be visible from the
    /// spawn point.
    /// </summary>
    private static void RunToTheCentre(int map, int side)
    {
        var game = Playthrough.Battle(map, side, bots: 20).Deploy().WithoutDog().Charmed().Wait(2);
        var enemies = SoldiersOf(game, Side.EnemyOf(side));
        game.Expect(enemies.Count == 20 && !enemies.Exists(IsInSight), "no enemy in sight of the spawn point");

        // A walker shows the way, a few steps ahead of the player.
        var guide = game.Scene.Add("Guide", game.Player.Node.Position).Add(new Walker { Speed = 12, Acceleration = 100 });
        guide.GoTo(game.Scene.First<qf_FlagPointMode>()!.Node.Position);
        var began = game.Now;
        game.Down(Key.W).Down(Key.Shift).Until(() => enemies.Exists(IsMet), within: 60, eachTick: Follow);
        game.Measure($"map {map}, side {side}: seconds to the first enemy within 100 m", game.Now - began)
            .Up(Key.W, Key.Shift).Shot($"{map}-{side}-contact");

        bool IsInSight(SoldierHealth enemy) => game.Sees(enemy.aimIK.Node.Position);

        // Sight is tested last, so it is worked out just for living enemies in range.
        bool IsMet(SoldierHealth enemy) => enemy.Alive && enemy.Node.DistanceTo(game.Eye) < 100 && IsInSight(enemy);

        void Follow()
        {
            // The guide is faster than the player, so it halts whenever it is over 2 m away;
            // otherwise it would vanish round a corner and he would run into a wall.
            guide.IsStopped = guide.Node.DistanceTo(game.Player.Node) > 2;
            // The aim point is raised to eye height to keep his view level.
            game.NudgeAim(guide.Node.Position with { Y = game.Eye.Position.Y });
        }
    }

    /// <summary>
    /// Returns living soldiers only. The player is not among them: a battle with 5 bots gives
    /// exactly 5 on his own side.
    /// </summary>
    private static List<SoldierHealth> SoldiersOf(Playthrough game, int side) =>
        game.Scene.All<SoldierHealth>().FindAll(soldier => soldier.Alive && soldier.Relationship == side);

    /// <summary>Staging: one of the enemy's squad turns up in front of the player, and holds his ground.</summary>
    private static SoldierHealth BringEnemy(Playthrough game, float distance)
    {
        // The dead are left out of the list, so each call finds a living enemy; with none left the
        // index throws.
        var enemy = SoldiersOf(game, Side.RU)[0];
        enemy.Post(game.PlaceInSight(distance));
        return enemy;
    }

    /// <summary>Staging: a lone enemy.</summary>
    private static SoldierHealth Enemy(Playthrough game, Vector3 place)
    {
        var enemy = Staging.Rifleman(Side.RU, place).Get<SoldierHealth>()!;
        // Lets the game run one tick with the new soldier before the caller gives him orders.
        game.Tick();
        return enemy;
    }

    /// <summary>Two places near the centre, 24 m apart, with something taller than a man between them.</summary>
    private static (Vector3, Vector3) AcrossAHouse(Playthrough game)
    {
        // The fixed seed yields the same places on every run. A spot counts as built over when the
        // ground found there lies more than 4 m above the navigation map's. The near place must be
        // open, and the far one needs 15 m of clear ground beyond it. Spots are drawn until one
        // fits; if none of 1000 does, First throws.
        var map = Navigator.Instance!.Map;
        var rng = new Rng(1);
        return Enumerable.Range(0, 1000).Select(_ => rng.InCircle() * 80)
            .Where(middle => game.GroundAt(middle.X, middle.Y).Y > map.OnGround(middle).Y + 4)
            .Select(middle => (Near: map.OnGround(middle - Vector2.UnitY * 12), Far: map.OnGround(middle + Vector2.UnitY * 12)))
            .First(pair => map.IsOpen(pair.Near.XZ()) && map.IsClear(pair.Far.XZ(), pair.Far.XZ() + Vector2.UnitY * 15));
    }
}

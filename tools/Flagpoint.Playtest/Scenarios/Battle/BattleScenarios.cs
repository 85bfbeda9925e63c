/*
 * Plays a battle through its turning points and checks the controller's state, the screen and the
 * clock at each. The three scenarios start their own battles and do not depend on one another.
 * They drive the player by keys and walking where that is the point, and call the controller
 * directly where many kills are needed. Checks follow the order in which the game goes through its
 * phases, so moving a wait can put a check into the wrong phase.
 */
namespace Flagpoint.Playtest;

/// <summary>The course of a battle: deploying, dying, straying, and the end.</summary>
public static class BattleScenarios
{
    [Scenario("death-and-respawn", "The player gives up, watches from the death camera, and deploys again elsewhere.")]
    public static void DeathAndRespawn()
    {
        var game = Playthrough.Battle(map: 1).Deploy();
        // The first soldier, his dog and his position are noted before he dies, because
        // game.Player means someone else after the next deployment, and the later checks need the
        // old ones.
        var (battle, first) = (game.Controller, game.Player);
        var (dog, grave) = (first.robot, first.Node.Position);
        // Escape must stop time and giving up must start it again; the next check wants a scale of
        // 1.
        game.Press(Key.Escape).Expect(game.App.Time.Scale == 0).Wait(0.3f).Click("Give up").Wait(3).Shot("dead");

        game.Expect(first.isDie && game.App.Time.Scale == 1, "a death, with time running")
            .Expect(game.Eye.IsWithin(battle.defCamNode), "the death camera")
            .Measure("camera over the body, m", game.Eye.Position.Y - grave.Y, 0, 1)
            .Expect(battle.GetUserScore("Player") is { TeamUserDie: 1, TeamUserKill: 0 })
            .Until(() => game.Shows("[FN-57]"), within: 2)
            .Until(() => battle.mapInfoUI!.IsActive, within: 4).Wait(0.5f).Shot("deploy-again")
            .Expect(!first.Exists() && !dog.Exists(), "the soldier and his dog gone");

        // Takes a point other than the one still selected, so that a respawn at the old place
        // would show. The walked distance is measured from the new point's sPoint, which tests
        // both the place and that he can move.
        var elsewhere = game.Scene.All<Ppoint>().First(point => point != battle.SelItem);
        game.Deploy(at: elsewhere.Node.Name).Hold(Key.W, 1)
            .Expect(game.Player is { MyHP: 100, robot: not null } && game.Eye.IsWithin(game.Player.Node), "a fresh soldier")
            .Measure("walked, m", game.Player.Node.DistanceTo(elsewhere.sPoint!), 2, 8);
    }

    [Scenario("boundary", "Stepping outside starts a countdown, coming back stops it, and staying out kills.")]
    public static void Boundary()
    {
        var game = Playthrough.Battle(map: 1).Deploy();
        var (battle, player) = (game.Controller, game.Player);
        var edge = EdgeOnLand(game);
        // Outward is taken as the direction from the map's origin to the edge, which works because
        // EdgeOnLand leaves out a spot at the origin itself. He starts 2 m inside, where no
        // warning may show.
        var outward = edge.Flat().Unit();
        game.StandAt(edge.X - outward.X * 2, edge.Z - outward.Z * 2).Expect(!battle.WallInfoUI!.IsActive);

        // He stays out until 3 seconds are left, then returns. The wait of 11 seconds is longer
        // than the countdown had to run, so one that was only hidden would still kill him and be
        // noticed.
        game.WalkTo(edge + outward * 3).Until(() => game.Shows("3s"), within: 8).Shot("countdown");
        game.WalkTo(edge - outward * 2).Expect(!battle.WallInfoUI.IsActive, "the countdown stopped")
            .Wait(11).Expect(player.MyHP == 100);

        // The walk ends as soon as the warning shows, and W for another half second takes him
        // properly over the edge. The clock is read after that, so the measured 8.5 to 10 seconds
        // leave out this half second.
        game.WalkTo(edge + outward * 3, orUntil: () => battle.WallInfoUI.IsActive).Hold(Key.W, 0.5f);
        var since = game.Now;
        game.Until(() => player.isDie, within: 11)
            .Measure("seconds outside", game.Now - since, 8.5f, 10)
            .Expect(battle.AllScore.Count == 0 && !battle.WallInfoUI.IsActive, "nobody blamed, and the warning gone");
    }

    [Scenario(
        "battle-end", "The limit is reached: banner, board, stopped time, the menu, and a second battle that starts clean.")]
    public static void BattleEnd()
    {
        var game = Playthrough.Battle(map: 1).Deploy();
        var battle = game.Controller;

        // RU gets there first, but a flag is worth a hundred kills.
        game.Scene.All<qf_FlagPointMode>().First(flag => flag.NowTeam == Side.None).NowTeam = Side.US;
        // US gets 40 kills and RU 99, one short of the end. With the flag US stands at 140 against
        // RU's coming 100. The remainder by 54 yields Blue 0 to Blue 53, which with Player make
        // the 55 rows expected later.
        for (var kill = 0; kill < 40; kill++) battle.BuildKillMsg($"Blue {kill % 7}", $"Red {kill}", Side.US, Side.RU, 1);
        for (var kill = 0; kill < 99; kill++) battle.BuildKillMsg($"Red {kill % 54}", $"Blue {kill % 54}", Side.RU, Side.US, 1);
        game.Tick().Expect(!battle.GameIsEnd);

        // The hundredth RU kill ends the battle. The kill by Player_Tank falls between banner and
        // board, and must still appear on the board as one kill for Player.
        battle.BuildKillMsg("Red 1", "Blue 1", Side.RU, Side.US, 1);
        game.Wait(1).Expect(battle.GameEndUI!.IsActive && !battle.GameFinishUI!.IsActive, "the banner first").Shot("banner");
        battle.BuildKillMsg("Player_Tank", "Red 2", Side.US, Side.RU, 1);
        game.Wait(2.5f).Shot("board")
            .Expect(battle.LeftWinUI!.IsActive && !battle.RightWinUI!.IsActive, "US to win by its flag")
            .Expect(battle.BlueList!.Children.Count == 55
                && battle.BlueTmp.Exists(row => row is { TeamUserName: "Player", TeamUserKill: 1 }))
            .Expect(game.App.Time.Scale == 0 && game.App.Audio.IsPaused);

        // Two clicks would pause and resume a running battle. After the end they must not set time
        // going again behind the board.
        battle.OnPauseClick();
        battle.OnPauseClick();
        game.Expect(game.App.Time.Scale == 0, "time to stay stopped").Press(Key.Enter)
            .Until(() => game.Scene.Number == 0, within: 1).Wait(0.5f);
        // Time and sound belong to the app and outlast the scene, so they are checked in the menu
        // before the second battle, which must start with no scores, no deaths and one player.
        game.Expect(game.App.Time.Scale == 1 && !game.App.Audio.IsPaused).StartBattle(map: 1).Deploy()
            .Expect(game.Controller is { GameIsEnd: false, AllScore.Count: 0, MyD: 0 }
                && game.Scene.All<PlayerController>().Count == 1);
    }

    /// <summary>The flattest dry place on the four sides of the boundary.</summary>
    private static Vector3 EdgeOnLand(Playthrough game) => game.Scene.All<WInfo>()
        .Select(zone => zone.Get<Collider>()!.Bounds.ClosestPoint(Vector3.Zero))
        .Select(edge => game.GroundAt(edge.X, edge.Z))
        .Where(edge => edge.Y > 1 && edge.Flat() != Vector3.Zero)
        .MinBy(edge => MathF.Abs(game.GroundAt(edge.X * 1.001f, edge.Z * 1.001f).Y - edge.Y));
}

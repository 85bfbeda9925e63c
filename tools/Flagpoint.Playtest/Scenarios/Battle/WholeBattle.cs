/*
 * Plays one battle from the menu to the score board and back, then starts a second on another map
 * to see that nothing carries over. Fight deploys the player and passes on to Scores, which runs a
 * fighting method and demands at least one kill from it. OnFoot and InATank share AgainstInfantry,
 * which puts enemies in sight until one falls; InAJet stages its own target. The order matters:
 * the tank fight uses the vehicle that the fight on foot deployed with.
 */
namespace Flagpoint.Playtest;

public static class WholeBattle
{
    [Scenario(
        "whole-battle", "From the menu: kills on foot, in a tank and in a jet, the score board, and a battle on another map.")]
    public static void Play()
    {
        var game = Playthrough.Menu().Click("Settings");
        game.Choose(game.App.Ui.Reachable("Soldiers")!.Get<Dropdown>()!, "50").StartBattle(map: 1);
        var battle = game.Controller;

        Fight(game, "on foot", "M1A2", OnFoot);
        // Scores is called without Fight, as the M1A2 deployed above still stands there for
        // InATank to board.
        Scores(game, "in a tank", InATank);
        game.Press(Key.F).Wait(0.5f).GiveUp();
        Fight(game, "in a jet", JetSheets.A10.Name, InAJet);

        var pilot = new JetPilot(game);
        // Once the battle is over every key is let go, so none held for flying acts on the score
        // board.
        game.Until(() => battle.IsFinished, within: 600, () => CircleIfFlying(pilot)).Up(Enum.GetValues<Key>()).Watch(0.5f);
        // Three fights with at least one kill each explain the minimum of 3 in the player's row.
        game.Shot("board").Measure("minutes of battle", game.Now / 60)
            .Expect(battle.GameFinishUI!.IsActive
                && battle.BlueTmp.Exists(row => row is { TeamUserName: Names.Player, TeamUserKill: >= 3 }))
            .Expect(
                Math.Max(battle.GetTeamScore(Side.US), battle.GetTeamScore(Side.RU)) >= battle.AllKillBot, "the limit reached");

        CloseCard(game).Press(Key.Enter).Until(() => game.Scene.Number == 0, within: 1).Watch(2.5f);
        CloseCard(game).StartBattle(map: 2)
            .Expect(game.Controller is { AllScore.Count: 0, MyK: 0, GameIsEnd: false }, "a clean slate");
        Fight(game, "on the second map", vehicle: null, OnFoot);
    }

    private static void Fight(Playthrough game, string how, string? vehicle, Action<Playthrough> fight)
    {
        game.Deploy(vehicle).WithoutDog().Watch(2).Charmed();
        Scores(game, how, fight);
        // Leaves health and its maximum at 100, whatever the staging and the fight made of them.
        game.Player.MyHP = game.Player.MyMaxHP = 100;
    }

    private static void Scores(Playthrough game, string how, Action<Playthrough> fight)
    {
        var before = game.Kills;
        fight(game);
        game.Shot(how).Measure($"kills {how}", game.Kills - before, min: 1);
    }

    /// <summary>Staging: enemies turn up before him until he has got one, and his comrades look the other way.</summary>
    private static void AgainstInfantry(Playthrough game, float distance, Action<SoldierHealth> shoot)
    {
        var before = game.Kills;
        // The lookup is a snapshot, so whether an enemy still lives is asked again below when his
        // turn comes. TakeWhile looks at the kills before each enemy: with 4 at the start, a fifth
        // ends the loop.
        var bots = game.Scene.All<SoldierHealth>().Where(bot => bot.Alive).ToLookup(bot => bot.Relationship);
        var eyes = bots[Side.US].Select(comrade => comrade.Node.GetBelow<LineOfSight>()!).ToList();
        eyes.ForEach(eye => eye.Enabled = false);
        foreach (var enemy in bots[Side.RU].Where(bot => bot.Alive).TakeWhile(_ => game.Kills == before))
        {
            enemy.Post(game.PlaceInSight(distance));
            shoot(enemy);
        }

        // Live() may give null for a comrade's eye by now, and that one is skipped; the others
        // must see again for the rest of the battle.
        eyes.ForEach(eye => eye.Live()?.Enabled = true);
    }

    private static void OnFoot(Playthrough game) => AgainstInfantry(game, distance: 20, enemy =>
        game.Down(Key.MouseRight).ShootAt(enemy.Node.Descendant(Figure.Chest)!, () => !enemy.Alive).Up(Key.MouseRight));

    private static void InATank(Playthrough game)
    {
        game.Board().Hold(Key.W, 2).Press(Key.Space).Press(Key.C).Watch(1.5f);
        AgainstInfantry(game, distance: 35, enemy => game.AimAt(enemy.Node.Position + Vec.Up * 0.3f, tolerance: 0.3f)
            .Down(Key.MouseLeft).Until(() => !enemy.Alive, within: 10).Up(Key.MouseLeft).Watch(0.5f));
    }

    /// <summary>He takes off; the gun run on an enemy carrier that has strayed onto the runway is lined up for him.</summary>
    private static void InAJet(Playthrough game)
    {
        var pilot = new JetPilot(game.Board());
        // Taken while the jet is still parked, since its position and heading change with
        // take-off.
        var (spot, along) = (pilot.Jet.Position + pilot.Jet.Forward * 500, pilot.Jet.Forward);
        pilot.TakeOff();
        pilot.Throttle(1);
        pilot.LetGo();
        game.Press(Key.C);

        // 300 m up over 900 m back is a slope of about 18.4 degrees, so a pitch of -18 points the
        // nose at the target.
        pilot.Place(spot - along * 900 + Vec.Up * 300, along.Heading(), speed: 78, pitch: -18);
        var target = GroundVehicles.CrewedBy(Side.RU, VCType.APC).Spawn(spot);
        // Steers for two seconds before firing, then holds the nose up with level wings for five
        // to come out of the dive.
        game.For(2, Strafe).Down(Key.MouseLeft).Until(target.IsDead, within: 5, Strafe).Up(Key.MouseLeft)
            .For(5, () => pilot.Hold(pitch: 15, bank: 0));

        void Strafe() => pilot.FlyToward(spot + Vec.Down * 4);
    }

    private static void CircleIfFlying(JetPilot pilot)
    {
        // With the jet lost there is nothing to steer, and the battle just runs on to its end.
        if (pilot.Jet.Exists() && !pilot.Jet.IsDead()) pilot.Circle(height: 400);
    }

    private static Playthrough CloseCard(Playthrough game) =>
        game.Scene.Single<AdStage>() is { Card.IsActive: true } ? game.Press(Key.Space) : game;
}

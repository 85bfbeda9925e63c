/*
 * Plays the zombie mode through three waves to the player's death and the return to the menu.
 * AwaitZombie lets one come near, then each wave is begun with the gun, the knife or fire, and
 * ShootWave finishes it. Nearest picks the target anew for most steps, and the wave number and
 * kill count in ZbMod show progress. The steps share one battle, so each relies on the wave before
 * it being fully beaten.
 */
namespace Flagpoint.Playtest;

public static class ZombieScenarios
{
    private const int ZombieMap = 3;

    [Scenario(
        "zombie-waves", "Three waves fall to gun, knife and fire; a health pack heals; the player dies and returns to the menu.")]
    public static void ZombieWaves()
    {
        var game = Playthrough.Battle(ZombieMap).Deploy().Shot("intro");
        var waves = ZbMod.Instance!;
        game.Expect(waves.InitUI!.IsActive).Press(Key.Enter).Wait(3).Expect(waves.WtUI!.IsActive && !waves.InitUI.IsActive)
            .Expect(game.Controller.FPSUI!.IsActive, "the soldier's HUD to stay").Shot("countdown");

        // Staging: a script does not dodge, so it gets the health to stand its ground.
        var player = game.WithoutDog().Player;
        player.MyHP = player.MyMaxHP = 2000;

        AwaitZombie(game, within: 9).Expect(game.Shows("Wave 1") && waves.ZbTotal == 11).Shot("first-wave");
        ShootWave(game, waves);
        game.Expect(waves.allDCZb == 11);

        // AwaitZombie returns only once a living zombie is in reach, so Nearest has one to give.
        var stabbed = Nearest(AwaitZombie(game, within: 1.9f))!;
        game.Until(() => stabbed.isDie, within: 30, eachTick: () => Attack(game, Key.V, stabbed, 1.9f)).Up(Key.V).Shot("knife");
        ShootWave(game, waves);

        var killed = waves.allDCZb;
        // Aims at the ground 0.4 m before his feet, so that the fire lies in the way of whatever
        // comes at him.
        AwaitZombie(game, within: 5).AimAt(player.Node.Position + game.Eye.Forward.Flat() * 0.4f, tolerance: 8).Press(Key.G);
        // No shot is fired during this wait, so the added kill is the fire's.
        game.Until(() => waves.allDCZb > killed, within: 25, eachTick: () => game.NudgeAim(Chest(Nearest(game)!))).Shot("fire");
        ShootWave(game, waves);
        // Each ShootWave waits for the number to rise by one, so three take it from 1 to 4. The
        // minimum is 37 kills.
        game.Expect(waves.Bc == 4).Measure("zombies killed", waves.allDCZb, min: 11 + 11 + 15);

        (player.MyHP, player.MyMaxHP) = (50, 100);
        var pack = game.Scene.All<ZBHP>().MinBy(pack => pack.Node.DistanceTo(player.Node));
        // MinBy gives null when no pack lies in the scene.
        game.Expect(pack is not null, "a health pack to have dropped");
        // Picks a point 3 m from the pack on the player's side, then the nearest place on the
        // navigation map, so that he has to walk onto the pack.
        var nearPack = Vec.Approach(pack!.Node.Position, player.Node.Position, 3);
        var away = Navigator.Instance!.Map.Nearest(nearPack, 5)!.Value;
        player.Node.Position = away + Vec.Up * 0.1f;
        // The pack vanishes when taken, which ends the walk early. From 50 health, at least 80
        // must be reached.
        game.WalkTo(pack.Node.Position, near: 0.2f, within: 5, orUntil: () => !pack.Exists())
            .Expect(player.MyHP >= 80, "the pack to heal");

        // The player now stands idle with the ordinary maximum of 100, so the zombies can kill him
        // in time.
        game.Until(() => player.isDie, within: 120).Until(() => waves.EndUI!.IsActive, within: 6.1f).Wait(0.5f).Shot("end")
            .Expect(game.Shows("Wave reached: 4") && game.Shows($"Zombies killed: {waves.allDCZb}"));
        // Escape on the end screen must neither open the pause menu nor set time going again.
        game.Wait(1).Press(Key.Escape).Expect(game.App.Time.Scale == 0 && !game.Controller.OnPaused, "time to stay stopped")
            .Press(Key.Enter).Until(() => game.Scene.Number == 0, within: 2);
    }

    private static Vector3 Chest(ZbNPC zombie) => zombie.Node.Descendant(Figure.Chest)!.PointToWorld(Vec.Up * 0.3f);

    private static ZbNPC? Nearest(Playthrough game) =>
        game.Scene.All<ZbNPC>().Where(zombie => !zombie.isDie).MinBy(zombie => zombie.Node.DistanceTo(game.Player.Node));

    /// <summary>
    /// With no zombie alive the comparison with null is false, so the wait goes on and the view
    /// stays straight ahead.
    /// </summary>
    private static Playthrough AwaitZombie(Playthrough game, float within) => game.Until(
        () => Nearest(game)?.Node.DistanceTo(game.Player.Node) < within,
        within: 90,
        eachTick: () => game.NudgeAim(Nearest(game) is { } zombie ? Chest(zombie) : game.Eye.PointToWorld(Vec.Forward)),
        what: $"a zombie within {within} m");

    /// <summary>
    /// NudgeAim stands first in the condition so that the aim keeps turning even out of reach. The
    /// key is down for 2 ticks in 20, which makes separate presses instead of one long hold.
    /// </summary>
    private static void Attack(Playthrough game, Key key, ZbNPC zombie, float reach) =>
        game.Set(key, game.NudgeAim(Chest(zombie)) < 10 && zombie.Node.DistanceTo(game.Player.Node) < reach
            && game.App.Time.Ticks % 20 < 2);

    /// <summary>Fires at the nearest zombie's head once it is close, and reloads.</summary>
    private static void ShootWave(Playthrough game, ZbMod waves)
    {
        var (wave, gun) = (waves.Bc, game.Player.wps[0]);
        game.Until(() => waves.Bc > wave, within: 240, what: $"wave {wave} beaten", eachTick: () =>
        {
            var head = Nearest(game)?.Node.Descendant(Figure.Head)!.Get<Collider>()!.Bounds.Centre;
            // A missing zombie makes the distance null and the test false, which releases the
            // trigger.
            if (head?.DistanceTo(game.Eye.Position) < 10 && game.Sees(head.Value)) game.TapAt(head.Value);
            else game.Up(Key.MouseLeft);
            game.Set(Key.R, gun.GetAmmunitionCurrent() == 0 && game.App.Time.Ticks % 20 < 2);
        });
        // Starts the next wave with the trigger released and a reload under way.
        game.Up(Key.MouseLeft).Press(Key.R);
    }
}

/*
 * Checks the two shoulder missiles against a vehicle that the game's AI drives. ShoulderMissiles
 * sets up a fresh ground for each target and hands ShootUntilDead the one thing that differs, how
 * to get a lock. ShootUntilDead then repeats aim, lock, fire and reload until the target is dead.
 */
namespace Flagpoint.Playtest;

public static class MissileScenarios
{
    [Scenario("shoulder-missiles", "A javelin kills an AI tank, and the anti-air missile brings down an AI helicopter.")]
    public static void ShoulderMissiles()
    {
        var ground = new ProvingGround(game => game.Equip(WeaponNames.Javelin));
        var (game, tank) = (ground.Game, GroundVehicles.CrewedBy(Side.RU, VCType.Tank).Spawn(ground.At(0, 0.3f, 300)));
        ShootUntilDead(ground, tank, within: 40, () => game
            .AimAt(() => tank.Position + Vec.Up * 1.4f).Press(Key.T).Expect(game.Controller.JTarget == tank));

        // A new ground starts a new kill count, which ShootUntilDead expects to end at exactly 1.
        ground = new ProvingGround(game => game.Equip(WeaponNames.AntiAir));
        (game, var helicopter) = (ground.Game, HelicopterTemplates.Hunter(HelicopterSheets.Mi24).Spawn(ground.At(0, 0.3f, 250)));

        // Its rockets are taken away: it attacks soldiers for long enough to have the player before he has it.
        helicopter.Get<HCAI>()!.wps.Clear();
        game.Until(() => helicopter.Position.Y > ground.At(0, 30, 0).Y, within: 20);
        // The missile is held back until the flares have come and burnt out, while NudgeAim keeps
        // the moving helicopter in sight.
        ShootUntilDead(ground, helicopter, within: 60, () => game
            .Until(() => game.Controller.JDCTg == helicopter, within: 5, () => game.NudgeAim(helicopter.Position))
            .Until(() => game.Scene.FirstTagged(Tags.Flare) is not null, within: 2, what: "flares in answer to the lock")
            .Until(() => game.Scene.FirstTagged(Tags.Flare) is null, within: 20, () => game.NudgeAim(helicopter.Position)));
    }

    private static void ShootUntilDead(ProvingGround ground, Node target, float within, Action lockOn)
    {
        var (game, name, since, missiles) = (ground.Game, target.Name, ground.Game.Now, 0);
        for (; !target.IsDead(); missiles++)
        {
            // The time limit is tested only as a round begins, so a missile fired just before it
            // may still land after it.
            game.Expect(game.Now < since + within, $"{name} dead within {within} s").Down(Key.MouseRight).Wait(0.7f);
            lockOn();
            // Both kinds of missile must be gone from the scene before the target's death is
            // judged, or a second would be fired while the first still flies.
            game.Shot($"{name}-locked").Press(Key.MouseLeft).Up(Key.MouseRight)
                .Until(() => game.Scene.First<MoverMissile>() is null && game.Scene.First<ProjectileScript>() is null, within: 20)
                .Until(() => ground.Character.IsReady, within: 8);
        }

        game.Measure($"missiles for the {name}", missiles).Expect(game.Kills == 1, "the kill booked");
    }
}

/*
 * Tests the gunship in two scenarios. The first runs TakeOff, CircleTwice and KillWithEachGun on
 * each map in one continuing game, then drops flares and leaves the craft in the air. Each stage
 * relies on the last: CircleTwice starts in the orbit and switches to the sight with C, and
 * KillWithEachGun zooms that sight and steps through the guns with R. The second scenario skips
 * the staged targets and has the gunner look for soldiers in a battle with bots.
 */
namespace Flagpoint.Playtest;

public static class GunshipScenarios
{
    [Scenario("gunship", "On both maps the gunship takes off, circles twice, kills with each gun, and is left in the air.")]
    public static void Gunship()
    {
        foreach (var map in MapCatalog.Battlefields)
        {
            var game = Playthrough.Battle(map, settings: (Settings.TimeOfDay, map - 1)).Note($"map {map}").Deploy("AC-130");
            game.AimAt(game.DeployedVehicle.Position + Vec.Up * 3, tolerance: 1).Shot($"{map}-parked").Board();
            var gunship = game.DeployedVehicle.Get<AC130>()!;
            TakeOff(game, gunship);
            CircleTwice(game, gunship);
            KillWithEachGun(game, gunship);

            var flares = gunship.Get<DecoyCtr>()!;
            // Read before X is pressed, since the check is only that the number has fallen.
            var stock = flares.total;
            game.Wheel(-3).Press(Key.C).Press(Key.L).Press(Key.X).Wait(0.45f).Shot($"{map}-flares");
            game.Expect(flares.total < stock && gunship.Get<SemaphoreCtr>()!.show, "flares and lights");

            var leftAt = gunship.Node.Position;
            game.Press(Key.F)
                .Expect(!gunship.Tcam.IsRunning && !gunship.Guncam.IsRunning && !game.Shows("105 mm"), "its views gone");
            game.Until(() => game.Player.cCtr!.IsGrounded && game.Player.Node.Position.Y < 150, within: 30).ExpectOnFoot();
            // This is the straight line from where the player left, not the length of the path
            // flown.
            game.Measure("flown on alone, m", gunship.Node.Position.DistanceTo(leftAt), min: 100);
        }
    }

    [Scenario("gunship-in-battle", "Over a full battle, the gunner finds enemy soldiers in the thermal image and kills them.")]
    public static void InBattle()
    {
        var game = Playthrough.Battle(map: 1, bots: 20, aiVehicles: true).Deploy("AC-130").Board();
        var gunship = game.DeployedVehicle.Get<AC130>()!;
        // N steps from plain to night to thermal, so two presses give the thermal image. R moves
        // on from the first gun.
        game.Until(() => gunship.NowIndex > AC130FlyPoints.OrbitStart, within: 70).Press(Key.C).Press(Key.R).Press(Key.N)
            .Press(Key.N);
        game.Shot("wide").Wheel(3).Until(() => game.Kills >= 3, within: 60, () =>
        {
            var enemy = game.Scene.Tagged(Tags.RU).Find(chest => game.Sees(chest.Position + Vec.Up));
            // The trigger is set afresh each tick: down only while an enemy is in sight and the
            // aim is within 1 of him. With no enemy seen, the aim isn't nudged and the trigger is
            // let go.
            game.Set(Key.MouseLeft, enemy is not null && game.NudgeAim(enemy.Position) < 1);
        });
        game.Shot("kills").Measure("seconds of battle", game.Now).Measure("hit points left", gunship.dgCtr!.HP, min: 1);
    }

    private static void TakeOff(Playthrough game, AC130 gunship)
    {
        var (craft, start, boardedAt) = (gunship.Node, gunship.Node.Position, game.Now);
        game.Expect(game.Shows("-- KM/h")).Wait(3).Shot($"{game.Scene.Number}-spinning-up");
        // The spin-up is timed from boarding, so the three seconds waited above count towards the
        // 10.
        game.Until(() => craft.Position != start, within: 8)
            .Measure("seconds of spin-up", game.Now - boardedAt, 9.5f, 10.5f);
        // Two separate changes are checked in order: the body stops being kinematic while the
        // craft is still untagged, and only later does it get its air vehicle tag.
        game.Until(() => !craft.Get<Body>()!.IsKinematic, within: 20).Expect(craft.Tag == Tags.Untagged)
            .Shot($"{game.Scene.Number}-lifting");
        game.Until(() => craft.Tag == Tags.USAirVehicles, within: 20);
        game.Until(() => gunship.NowIndex > AC130FlyPoints.OrbitStart, within: 60, () =>
            game.Expect(craft.Position.Y > game.GroundAt(craft.Position.X, craft.Position.Z).Y + 25, "to clear the ground"));
        game.Measure("seconds to the orbit", game.Now - boardedAt, max: 80);
    }

    /// <summary>With the mouse at rest, the sight must keep near the middle of the map.</summary>
    private static void CircleTwice(Playthrough game, AC130 gunship)
    {
        var centre = game.GroundAt(0, 0);
        game.Wait(8).Shot($"{game.Scene.Number}-orbit").Press(Key.C);
        var (turned, bearing, stray, beganAt) = (0f, gunship.Node.Position.Heading(), 0f, game.Now);
        // The turn is summed from small signed steps, because a heading alone wraps round and
        // can't count laps. Two circles in the negative direction give -720; circling the other
        // way would never end the wait.
        game.Until(() => turned <= -720, within: 160, () =>
        {
            var now = gunship.Node.Position.Heading();
            (turned, bearing) = (turned + Num.AngleBetween(bearing, now), now);
            // Keeps the worst angle of the whole flight, so a brief swing off the centre still
            // fails the limit of 6 degrees.
            stray = MathF.Max(stray, Vec.Angle(game.Eye.Forward, centre - game.Eye.Position));
        });
        game.Shot($"{game.Scene.Number}-wide");
        game.Measure("seconds for two orbits", game.Now - beganAt)
            .Measure("sight off the centre, degrees", stray, max: 6);
    }

    private static void KillWithEachGun(Playthrough game, AC130 gunship)
    {
        var map = game.Scene.Number;
        var soldier = game.StandEnemy(near: default);
        game.Wheel(3).Expect(gunship.Guncam.FieldOfView == 20).For(3, () => game.NudgeAim(soldier.Node.Position));
        // Three presses of N go through all the images and back to plain, which the next line
        // checks before two more presses choose thermal.
        foreach (var mode in new[] { "plain", "night", "thermal" }) game.Shot($"{map}-{mode}").Press(Key.N);
        game.Expect(gunship.ImageMode == AC130.PlainImage).Press(Key.N).Press(Key.N);

        var rotary = gunship.WPctr.WeaponLists[0];
        // Must come before the first kill, while the magazine is still full: a trigger held for
        // only 0.2 seconds may not use a round.
        game.Hold(Key.MouseLeft, 0.2f).Wait(0.5f)
            .Expect(rotary.Ammo == rotary.AmmoMax, "no shot before the barrels are up to speed");
        Kill(soldier.Node, "25 mm");
        Kill(game.ParkEnemy(VCType.DTank, new(60, 0, 60)).Node, "30 mm");
        game.Press(Key.N);
        Kill(game.ParkEnemy(VCType.APC, new(-70, 0, -70)).Node, "105 mm");

        void Kill(Node victim, string gun)
        {
            // Both are read before firing. The slot is whichever gun is selected now, and the R at
            // the end selects the next, so the calls must follow the order of the guns.
            var (kills, slot) = (game.Kills, gunship.WPctr.GetCurrentWeapon()!);
            // The button stays down from here until the kill is counted, and the aim is corrected
            // throughout because the gunship keeps circling.
            game.For(2, Aim).Down(Key.MouseLeft).Until(() => slot.Ammo < slot.AmmoMax, within: 2, Aim).For(0.6f, Aim)
                .Shot($"{map}-{gun}");
            game.Until(() => game.Kills > kills, within: 25, Aim, $"a kill with the {gun}").Up(Key.MouseLeft).Wait(0.3f);
            game.Shot($"{map}-{gun}-kill").Note($"{gun}: a kill in {slot.AmmoMax - slot.Ammo} rounds").Press(Key.R);

            void Aim() => game.NudgeAim(victim.Position);
        }
    }
}

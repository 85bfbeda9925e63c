/*
 * Plays an infantryman's weapons through simulated keys and mouse, then checks what the game holds
 * afterwards. A scenario builds its ProvingGround, takes the Playthrough from it, and chains
 * input, waits and checks in the order of game time, so a step starts from whatever the previous
 * one left, held keys included. Sleeves has no need of a ground and starts two battles directly.
 * BurstClimb both fires and measures, so calling it moves the game on.
 */
namespace Flagpoint.Playtest;

public static class HandlingScenarios
{
    [Scenario("rifleman", "Body shots wound a bot, a head shot kills him, and nothing passes a wall that the soldier leans on.")]
    public static void Rifleman()
    {
        var ground = new ProvingGround();
        var (game, target) = (ground.Game, ground.Dummy(ahead: 25));

        game.Down(Key.MouseRight).Wait(0.7f).AimAt(target.Node.Position + Vec.Up).Press(Key.MouseLeft).Shot("hit");
        // Minimum and maximum are the same number, so a body shot must take exactly the weapon's
        // Damage.
        game.Measure("wound", target.FullHealth - target.health, ground.Weapon.Damage, ground.Weapon.Damage);
        game.Expect(game.Controller.hitUI!.Node.LocalScale.X > 1, "the hit marker").Wait(1.5f);
        // The aim is given as a function, so the head's place is looked up when AimAt asks for it
        // and not when the chain is built.
        game.AimAt(() => target.Node.Descendant(Names.Head)!.Get<Collider>()!.Bounds.Centre).Press(Key.MouseLeft)
            .Expect(!target.Alive);
        game.Wait(0.5f).Shot("kill").Up(Key.MouseRight).Wait(0.5f);
        game.Down(Key.MouseLeft).Wait(0.6f).Shot("burst").Up(Key.MouseLeft).Wait(0.2f);

        // The sheet is 5 cm thick and reaches from 0 to 3 m in height, two metres ahead. A
        // second's walk presses the soldier against it, where a shot that started beyond it would
        // leave Hits at 0.
        var wall = ground.Mark(new(0, 1.5f, 2), new(4, 3, 0.05f));
        ground.StandAt(0, 0).Hold(Key.W, 1).Press(Key.MouseLeft).Shot("at-a-wall")
            .Expect(wall.Hits == 1, "the shot stopped by the wall");
    }

    [Scenario(
        "weapon-handling",
        "Slots, the holster, recoil by weapon, the charge weapon's trigger, and dying in the middle of a reload.")]
    public static void WeaponHandling()
    {
        var ground = new ProvingGround(game => game.Equip("AK-74M", slot: 1));
        var (game, character) = (ground.Game, ground.Character);

        // The first burst must come before any switch, because BurstClimb fires whatever weapon is
        // in hand and the carbine is held only at the start.
        var carbineClimb = BurstClimb(ground);
        // Slots count from 0 in NowSlot and from 1 on the keys, so Digit2 asks for slot 1. The
        // inspection is still running after 0.9 s and must swallow the key.
        game.Press(Key.I).Wait(0.9f).Shot("inspecting").Press(Key.Digit2)
            .Expect(game.Controller.NowSlot == 0, "no switch while busy");
        game.Until(() => character.IsReady, within: 6).Press(Key.WheelDown).Wait(1.2f)
            .Expect(ground.Weapon.weaponName == "AK-74M");
        // BurstClimb also holds each climb to its own range, so both must pass alone before their
        // ratio counts: 3 degrees over 2.5 gives 1.2 and passes.
        game.Measure("the heavier rifle's climb over the carbine's", BurstClimb(ground) / carbineClimb, 1.1f, 1.5f);

        // A burst has just been fired with this rifle, so the check relies on GetShotsFired having
        // gone back to 0 before the trigger is pulled on a holstered weapon.
        game.Press(Key.H).Wait(1).Press(Key.MouseLeft).Expect(character.IsHolstered() && character.GetShotsFired() == 0);
        game.Press(Key.H).Until(() => character.IsReady, within: 1);

        // Placed only now, and at arm's length, so that the bursts above don't hit him and the
        // knife can.
        ground.Dummy(ahead: 1.1f);
        game.Press(Key.V).Until(() => game.Controller.hitUI!.Node.LocalScale.X > 1, within: 1, what: "the knife's hit")
            .Shot("knife");

        // The reload must have begun, and not ended, when Kill comes. The rest of the scenario
        // checks that nothing of it clings to the next soldier.
        game.Until(() => character.IsReady, within: 2).Press(Key.R).Expect(game.Controller.isReload);
        game.Kill();
        game.Until(() => game.Controller.mapInfoUI!.IsActive, within: 10).Wait(0.5f).Equip(WeaponNames.ChargeWeapon).Deploy();
        // Half a second is too short to charge, so letting go must leave the magazine full.
        game.Hold(Key.MouseLeft, 0.5f).Wait(0.2f).Expect(ground.Weapon.IsFull(), "no shot from an abandoned charge");
        // The trigger stays down for about three seconds in all, well past the discharge, and
        // still only one round may be gone.
        game.Down(Key.MouseRight).Down(Key.MouseLeft).Wait(0.7f).Shot("charging").Wait(0.35f).Shot("discharge").Wait(2);
        game.Expect(
            ground.Weapon.GetAmmunitionCurrent() == ground.Weapon.GetAmmunitionTotal() - 1, "one shot from a full charge");
        game.Up(Key.MouseLeft, Key.MouseRight).Press(Key.Digit2)
            .Expect(game.Controller.NowSlot == 1, "free slots for the next soldier");
    }

    [Scenario("aiming", "The mouse slows as a sight magnifies, and shots scatter alike whichever way the soldier faces.")]
    public static void Aiming()
    {
        // The sniper rifle goes to the default slot and is in hand first; the shotgun waits behind
        // Digit2.
        var ground = new ProvingGround(game => game.Equip("M24").Equip("M870", slot: 1));
        var game = ground.Game;

        // C# runs Down and Wait before it evaluates the PictureShift() argument after them, so the
        // second shift is taken through the scope.
        var fromTheHip = PictureShift();
        game.Down(Key.MouseRight).Wait(1)
            .Measure("the picture's shift when scoped, over that from the hip", PictureShift() / fromTheHip, 0.95f, 1.05f);
        game.Up(Key.MouseRight).Press(Key.Digit2).Wait(1.5f);

        foreach (var way in new[] { Vec.Forward, Vec.Right })
        {
            game.AimAt(game.Eye.Position + (way + Vec.Up * 0.2f) * 1000);
            // Read before the trigger is pulled, since recoil would turn the eye away from the
            // direction the pellets were fired in.
            var eye = game.Eye.Rotation;
            game.Down(Key.MouseLeft).Tick().Up(Key.MouseLeft);
            // The inverse rotation brings each direction into the eye's own frame, where Y is
            // height whichever way the soldier faces. TakeLast keeps one shot's pellets and relies
            // on All listing the newest last.
            var pellets = game.Scene.All<Projectile>()
                .Select(pellet => Quaternion.Inverse(eye) * pellet.Node.Forward).TakeLast(ground.Weapon.shotCount).ToList();
            // The directions have length 1, so a spread of 0.05 in Y is about 5 m at 100 m.
            game.Measure("pattern height, m at 100 m", (pellets.Max(p => p.Y) - pellets.Min(p => p.Y)) * 100, 2, 12).Wait(2);
        }

        // In half heights of the picture.
        float PictureShift()
        {
            var before = game.Eye.Forward;
            game.MoveMouse(new(60, 0)).Wait(0.5f);
            // Dividing by the tangent makes angles comparable between magnifications. A turn of 6
            // degrees at a 60 degree field gives 6 / 0.577 = 10.4; at 20 degrees, 1.83 / 0.176
            // gives the same.
            return Vec.Angle(before, game.Eye.Forward) / MathF.Tan(Camera.Main!.FieldOfView / 2 * Num.ToRadians);
        }
    }

    [Scenario("sleeves", "The player's sleeves are tan on the US side, and green on the RU side.")]
    public static void Sleeves()
    {
        var us = Playthrough.Battle(map: 1, Side.US).Deploy().Shot("us").Player.Rd[0].Tint;
        var ru = Playthrough.Battle(map: 1, Side.RU).Deploy().Shot("ru");
        // Tan holds more red than green does, so the red channel alone tells the sleeves apart.
        ru.Expect(ru.Player.Rd[0].Tint.R < us.R, "a different dye for each side");
    }

    [Scenario("night-kit", "At night: the laser's dot, the flashlight, tracers, and the night scope.")]
    public static void NightKit()
    {
        var ground = new ProvingGround(game => game.Equip("AK-74M", slot: 1), (Settings.TimeOfDay, 1));
        var game = ground.Game;
        ground.Block(new(0, 1.5f, 10), new(3, 3, 0.2f));
        ground.Dummy(ahead: 14, right: 3);

        var pointer = ground.Weapon.Node.GetBelow<WieldableLaserPointer>()!;
        // The wall is 0.2 m thick around Z = 10, so its near face lies at 9.9, inside the range
        // that is checked.
        game.Press(Key.L)
            .Expect(pointer.CheckDoesHit(out var dot) && ground.ToLocal(dot).Z is > 9.7f and < 10, "a dot on the wall")
            .Shot("laser");
        game.Down(Key.MouseRight).Wait(0.3f).Expect(!pointer.CheckDoesHit(out _), "no laser while aiming").Up(Key.MouseRight);
        // The dot must come back by itself after aiming. The same key then works the flashlight,
        // because the other rifle is in hand.
        game.Wait(0.3f).Expect(pointer.CheckDoesHit(out _)).Press(Key.Digit2).Wait(1.2f).Press(Key.L).Shot("flashlight");
        game.Expect(
            ground.Weapon.Node.AllBelow<Lamp>().Exists(lamp => lamp is { IsRunning: true, BeamAngle: > 0 }), "a lit flashlight");
        // Waiting for 3 first proves that the later 0 is a return and not a value Fnum had from
        // the start.
        game.AimAt(ground.At(-40, 4, 100)).Down(Key.MouseLeft).Until(() => game.Controller.Fnum == 3, 1)
            .Until(() => game.Controller.Fnum == 0, 1);
        game.Wait(0.03f).Shot("tracer");

        var sniper = new ProvingGround(game => game.Equip("M24"), (Settings.TimeOfDay, 1));
        // The ambient light is read before the scope is raised, as the level that lowering it must
        // restore exactly.
        var (goggles, dark) = (sniper.Game.Player.PlayerMNv!, sniper.Game.Scene.Atmosphere.AmbientIntensity);
        sniper.Dummy(ahead: 80);
        sniper.Game.Down(Key.MouseRight).Wait(0.6f).Shot("night-scope")
            .Expect(goggles.Enabled && sniper.Game.Scene.Atmosphere.AmbientIntensity > dark);
        sniper.Game.Up(Key.MouseRight).Wait(0.1f)
            .Expect(!goggles.Enabled && sniper.Game.Scene.Atmosphere.AmbientIntensity == dark);
        // Here the player lights the goggles himself, so lowering the scope must not put them out.
        sniper.Game.Press(Key.N).Hold(Key.MouseRight, 0.6f).Wait(0.1f).Expect(goggles.Enabled, "lit goggles left on");
    }

    /// <summary>Degrees by which a second's burst lifts the view, which must then settle back.</summary>
    private static float BurstClimb(ProvingGround ground)
    {
        var (game, level, sum) = (ground.Game, ground.Game.Eye.Forward, 0f);
        // The first second lets the climb build up; only the next half second is sampled, once a
        // tick, with the trigger still down.
        game.Down(Key.MouseLeft).Wait(1).For(0.5f, () => sum += Vec.Angle(level, game.Eye.Forward)).Up(Key.MouseLeft).Wait(0.6f);
        // This is the mean lift and not the peak: at 60 ticks a second, 30 samples that add up to
        // 90 give 3 degrees.
        var climb = sum / (0.5f * Clock.TicksPerSecond);
        game.Measure($"{ground.Weapon.weaponName} climb, degrees", climb, 1.5f, 7)
            .Expect(Vec.Angle(level, game.Eye.Forward) < 0.1f);
        return climb;
    }
}

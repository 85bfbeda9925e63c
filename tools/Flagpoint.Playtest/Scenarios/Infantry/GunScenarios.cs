/*
 * Tests the guns as a player uses them: loading, hitting, emptying, restocking and switching, also
 * after long random input. EveryGun gives each sheet a fresh ground through TryOut, which takes
 * its target from MarkFor. Pull is the shared way to fire one round: it waits until the weapon can
 * fire and returns only when the ammunition has dropped. ButtonMashing keeps one ground for its
 * rounds, and ExpectAShot closes each round by bringing the soldier back to a known state and
 * showing that he can still fire and switch.
 */
namespace Flagpoint.Playtest;

public static class GunScenarios
{
    private const float EyeHeight = ProvingGround.EyeHeight;

    [Scenario("every-gun", "Each weapon of the loadout is aimed, hits its mark, is fired until empty, and is reloaded.")]
    public static void EveryGun()
    {
        foreach (var sheet in WeaponSheets.All) TryOut(sheet);
    }

    [Scenario(
        "ammo-box",
        "An ammunition box restocks the weapon in hand and the grenades, whatever the dog does, until the soldier leaves.")]
    public static void AmmoBox()
    {
        var game = Playthrough.Battle(map: 1).Deploy();
        var (character, rifle) = (game.Player.character!, game.Player.wps[0]);
        // The full reserve is noted before it is emptied below, as the box must bring it back to
        // just this number.
        var (fullReserve, magazine) = (rifle.GetAllTotal, rifle.GetAmmunitionTotal());
        // Takes the box nearest to where the player deployed.
        var box = game.Scene.All<AmmoBox>().MinBy(box => box.Node.DistanceTo(game.Player.Node))!.Node.Position;

        game.Press(Key.G).Until(() => character.IsReady, within: 3)
            .Expect(character.GetGrenadesCurrent() < character.GetGrenadesTotal());
        // From zero, whatever the reserve holds later has come from the box.
        rifle.GetAllTotal = 0;
        game.StandAt(box.X, box.Z + 5).AimAt(box).Shot("box").StandAt(box.X, box.Z + 1.5f).Wait(2);
        // The box gives one magazine a second: with 30 rounds in a magazine, exactly 60 after two
        // seconds. The next step waits as long outside its reach and must find the same number.
        game.Measure("reserve after two seconds", rifle.GetAllTotal, 2 * magazine, 2 * magazine);
        game.StandAt(box.X, box.Z + 5).Wait(2).Expect(rifle.GetAllTotal == 2 * magazine, "no more once he has left");

        // Staging: the dog's own layer does not meet zones, so a body that does stands in for it.
        var dog = game.Scene.Add(new Node("Player's dog") { Layer = Layers.Player });
        dog.Add(new Body { IsKinematic = true });
        dog.Add(new SphereCollider(0.3f));
        game.StandAt(box.X, box.Z + 1.5f).For(0.5f, () => dog.Position = box + Vec.Right * 1.2f);
        dog.Position = box + Vec.Right * 15;
        game.Until(() => character.GetGrenadesCurrent() == character.GetGrenadesTotal(), within: 6);
        game.Measure("reserve", rifle.GetAllTotal, fullReserve, fullReserve).Wait(1.1f).Expect(game.Shows($"{fullReserve}"));
    }

    [Scenario(
        "button-mashing",
        "After 10,000 random presses, hidden and shown at random, the soldier can always fire and switch.")]
    public static void ButtonMashing()
    {
        // 50 rounds of 200 presses make the 10,000.
        const int Rounds = 50, PressesInARound = 200;
        // The left button is listed twice, so it is picked twice as often as another key: 2
        // chances in 21.
        Key[] keys =
        [
            Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.R, Key.G, Key.V, Key.I, Key.H, Key.Digit1, Key.Digit2, Key.WheelUp,
            Key.W, Key.S, Key.Shift, Key.C, Key.Space, Key.Q, Key.E, Key.L, Key.N, Key.T,
        ];
        var ground = new ProvingGround();
        var (game, rng) = (ground.Game, new Rng(Audience.Current.Seed));

        for (var round = 0; round < Rounds; round++)
        {
            var weapons = WeaponSheets.All.Count;
            game.Controller.MainWid = rng.Index(weapons);
            // The offset is at least 1 and less than the number of weapons, so the two slots never
            // get the same one. With 10 weapons, 8 in the first slot and an offset of 3, the
            // second gets 1.
            game.Controller.GuestWid = (game.Controller.MainWid + rng.Int(1, weapons - 1)) % weapons;
            for (var presses = 0; presses < PressesInARound; presses++)
            {
                var key = rng.Pick(keys);
                // Releasing the key first makes each press a new one, even if the key was still
                // down. Just two random keys are let go afterwards, so others may stay held
                // through later presses.
                game.Up(key).Down(key).Up(rng.Pick(keys), rng.Pick(keys));
                if (rng.Chance(5)) game.Wait(rng.Range(0, 0.25f)).Up(key);
                if (rng.Chance(1, outOf: 30)) HideForAWhile(game, rng.Range(0, 0.5f));
            }

            // Everything is released here, or a held key would disturb the check that follows.
            game.Up(keys);
            ExpectAShot(ground, $"round {round}");
        }
    }

    private static void TryOut(WeaponSheet sheet)
    {
        // A handgun goes into the second slot and has to be drawn with Digit2, which takes time;
        // the other weapons are in hand from the start.
        var isSidearm = sheet.Kind == WeaponBehaviour.WType.Handgun;
        var ground = new ProvingGround(deploying => deploying.Equip(sheet.Name, slot: isSidearm ? 1 : 0));
        var game = isSidearm ? ground.Game.Press(Key.Digit2).Wait(1.5f) : ground.Game;
        var (weapon, name) = (ground.Weapon, sheet.Name.Replace(' ', '-'));
        game.Expect(weapon.weaponName == sheet.Name && weapon.IsFull(), $"a full {sheet.Name} in hand").Shot($"{name}-hip");

        // MarkFor takes the first pattern that fits, so the grenade launcher is matched by name
        // before the weapon's kind is looked at.
        var (centre, size) = MarkFor(sheet);
        var mark = ground.Mark(centre, size);
        game.Down(Key.MouseRight).Wait(0.7f).AimAt(mark.Node.Position, tolerance: 0.03f).Shot($"{name}-aimed");
        if (sheet.Kind == WeaponBehaviour.WType.RPG)
        {
            Pull(ground).Up(Key.MouseRight).Wait(1.3f).Shot($"{name}-reloading");
            // For these weapons a blast less than 2 from the mark counts as well as a direct hit.
            // The Javelin's flight is not judged here but in its own scenario.
            if (sheet.Sight.Kind != SightKind.Javelin)
            {
                game.Until(() => mark.Hits > 0 || BlewUpAt(mark), 2, what: $"a hit by the {name}");
            }
        }
        else
        {
            // Only the first shot has to hit. The loop then empties the weapon, except for one
            // that reloads by itself when empty: that one goes straight on to R after a single
            // shot.
            Pull(ground).Wait(0.4f).Expect(mark.Hits > 0, $"the first shot of the {name} on its mark").Up(Key.MouseRight);
            while (weapon.HasAmmunition() && !weapon.automaticReloadOnEmpty) Pull(ground);
            game.Press(Key.R).Wait(0.8f).Expect(ground.Character.IsReloading(), $"the {name} reloading")
                .Shot($"{name}-reloading");
        }

        // What must be left after one reload: with 30 rounds to a magazine and 7 magazines, 180.
        // The same number must also appear on the screen, which gets 1.1 s to catch up.
        var reserve = sheet.Magazine * (sheet.Magazines - 1);
        game.Until(() => weapon.IsFull() && ground.Character.IsReady, within: 8).Wait(1.1f);
        game.Measure($"{name} reserve", weapon.GetAllTotal, reserve, reserve).Expect(game.Shows($"{reserve}"));

        bool BlewUpAt(Component target) =>
            game.Scene.All<ExplodeDamage>().Exists(blast => blast.Node.DistanceTo(target.Node) < 2);
    }

    /// <summary>A head at 100 m for the rifles; for the rest a torso or a vehicle's side, at a range that suits them.</summary>
    private static (Vector3 Centre, Vector3 Size) MarkFor(WeaponSheet sheet) => sheet switch
    {
        { Name: WeaponNames.GrenadeLauncher } => (new(0, EyeHeight, 30), new(2, 3, 0.2f)),
        { Kind: WeaponBehaviour.WType.RPG } => (new(0, EyeHeight, 100), new(2, 2, 0.2f)),
        { Pellets: > 1 } => (new(0, EyeHeight, 12), new(0.5f, 0.7f, 0.2f)),
        { MuzzleSpeed: < 800 } => (new(0, EyeHeight, 30), new(0.5f, 0.7f, 0.2f)),
        _ => (new(0, EyeHeight, 100), new(0.22f)),
    };

    /// <summary>Holds the trigger until one round has gone.</summary>
    private static Playthrough Pull(ProvingGround ground)
    {
        var (game, weapon) = (ground.Game, ground.Weapon);
        // Waits the time between two shots, 0.1 s at 600 rounds a minute, so that the press does
        // not fall into the pause after the previous shot.
        game.Until(() => ground.Character.IsReady, within: 3).Wait(60 / weapon.GetRateOfFire());
        var rounds = weapon.GetAmmunitionCurrent();
        game.Down(Key.MouseLeft)
            .Until(() => weapon.GetAmmunitionCurrent() < rounds, 2, what: $"a shot from the {weapon.weaponName}");
        // The extra tick lets the game see the trigger released before a next pull presses it
        // again.
        return game.Up(Key.MouseLeft).Tick();
    }

    /// <summary>Staging: what boarding and leaving a vehicle do to the soldier.</summary>
    private static void HideForAWhile(Playthrough game, float seconds)
    {
        game.Player.Node.Hide();
        game.Wait(seconds).Player.Node.Show();
    }

    private static void ExpectAShot(ProvingGround ground, string when)
    {
        var (game, character) = (ground.Game, ground.Character);
        // A reload begun by the random presses is allowed to end first, and a weapon put away is
        // then drawn again with H.
        game.Wait(2).Until(() => !character.IsReloading(), within: 8, what: $"the end of a reload in {when}").Wait(1.5f);
        if (character.IsHolstered()) game.Press(Key.H);
        game.Until(() => character.IsReady, within: 3, what: $"a ready weapon in {when}");

        // The random play may have used up the reserve, and without rounds the reload below could
        // not give a weapon that fires.
        ground.Weapon.GetAllTotal = 100;
        character.SetGd();
        game.Press(Key.R).Until(() => character.IsReady, within: 8)
            .Expect(ground.Weapon.Node.IsActive, $"a weapon in hand in {when}");
        Pull(ground).Wait(1).Until(() => character.IsReady, within: 8);

        var (battle, inventory) = (game.Controller, character.GetInventory()!);
        // Which weapon is out after a round is a matter of chance, so the key is chosen for the
        // one that is not in hand.
        var (key, other) =
            inventory.GetEquippedIndex() == battle.MainWid ? (Key.Digit2, battle.GuestWid) : (Key.Digit1, battle.MainWid);
        game.Press(key).Until(() => inventory.GetEquippedIndex() == other, within: 1, what: $"a switch of weapons in {when}");
        // Returns the soldier to a fixed place, since the random keys include walking.
        ground.StandAt(0, 100);
    }
}

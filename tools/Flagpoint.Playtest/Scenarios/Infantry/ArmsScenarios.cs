/*
 * Examines how the weapons are held, aimed and heard, rather than what they hit. GunHandling runs
 * through the weapon sheets on one shared ground, and Handle takes each through aiming, firing,
 * reloading, three further actions and a run. Its local Watch runs each tick and keeps the worst
 * hand gap and the loudest sample, which are judged once at the end. Handle must release the keys
 * it holds, because the next weapon starts in the same game.
 */
namespace Flagpoint.Playtest;

/// <summary>How the weapons look and sound in the player's hands.</summary>
public static class ArmsScenarios
{
    [Scenario("gun-handling", "With every weapon the sight lines up, the hands keep hold, and the sound does not clip.")]
    public static void GunHandling()
    {
        var ground = new ProvingGround();
        // The position in WeaponSheets.All serves as the inventory index, so both must have the
        // same order; Handle checks the weapon's name.
        foreach (var (index, sheet) in WeaponSheets.All.Index())
        {
            ground.Character.SetGd();
            ground.Character.OnTryInventoryForIndex(index);
            Handle(ground, sheet);
        }
    }

    private static void Handle(ProvingGround ground, WeaponSheet sheet)
    {
        var (game, character) = (ground.Game, ground.Character);
        var arms = game.Player.Node.GetBelow<CharacterKinematics>()!;
        // Room for one tick of sound, with two values for each sample period.
        var block = new float[2 * Sound.SampleRate / Clock.TicksPerSecond];
        var name = sheet.Name.Replace(' ', '-');
        float widestGap = 0, loudest = 0;

        game.Wait(1.5f).AimAt(ground.At(0, 60, 1000)).Wait(1).Expect(ground.Weapon.weaponName == sheet.Name).Shot($"{name}-hip");

        // OffAxis is measured after the half second has passed. The sight may still be 1.5 mm out
        // by then, but only 0.05 mm after two seconds.
        game.Down(Key.MouseRight).For(0.5f, Watch).Measure($"{name}: mm off the axis after 0.5 s", OffAxis(), max: 1.5f);
        game.For(1.5f, Watch).Measure($"{name}: mm off the axis at rest", OffAxis(), max: 0.05f).Shot($"{name}-aimed");
        game.Up(Key.MouseRight).For(0.5f, Watch).Down(Key.MouseLeft).For(0.04f, Watch).Shot($"{name}-firing");
        game.For(sheet.Magazine == 1 ? 0.3f : 1.5f, Watch).Up(Key.MouseLeft);
        game.Press(Key.R).For(0.55f, Watch).Shot($"{name}-reloading").For(3.3f, Watch).Expect(ground.Weapon.IsFull());

        // Each key must make the character busy at once and let him be ready again within 4 s.
        foreach (var key in new[] { Key.I, Key.V, Key.G })
        {
            game.Press(key).Expect(!character.IsReady).Until(() => character.IsReady, within: 4, eachTick: Watch)
                .For(0.4f, Watch);
        }

        game.Down(Key.W).Down(Key.Shift).For(1, Watch).Shot($"{name}-running").Up(Key.W, Key.Shift);
        game.Measure($"{name}: widest gap between a hand and its hold, mm", widestGap * 1000, max: 15);
        // The lower limit catches a weapon that makes no sound, the upper one sound that reaches
        // full scale.
        game.Measure($"{name}: loudest sample", loudest, 0.3f, 0.99f);

        void Watch()
        {
            widestGap = MathF.Max(widestGap, GapInSight(arms.armRightHierarchy[^1], arms.armRightTarget!));
            widestGap = MathF.Max(widestGap, GapInSight(arms.armLeftHierarchy[^1], arms.armLeftTarget!));
            game.App.Audio.Mix(block);
            foreach (var sample in block) loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        // A hand that goes for the belt, below the screen, need not get there.
        float GapInSight(Node hand, Node hold) => Camera.Main!.ToView(hold.Position).Y > 0 ? hand.DistanceTo(hold) : 0;

        // The farther of two points on the line of sight, half a metre apart.
        float OffAxis()
        {
            // A weapon without an optic is sighted through the model's Eye point, the others
            // through their Scope node.
            var onLine = sheet.Sight.Optic is null ? sheet.Model.Eye : ground.Weapon.Node.GetBelow<Scope>()!.Node.LocalPosition;
            // Each point goes from the weapon's frame to the world and into the eye's frame, where
            // XY is the distance to the side. The second point reveals a tilt: 0.1 degrees puts it
            // about 0.9 mm off even when the first is exact.
            return 1000 * new[] { onLine, onLine + Vec.Forward / 2 }
                .Max(point => game.Eye.PointToLocal(ground.Weapon.Node.PointToWorld(point)).XY().Length());
        }
    }
}

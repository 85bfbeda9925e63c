/*
 * Plays a soldier with taps, swipes and a virtual stick alone, in one long run on a single ground.
 * Later steps lean on earlier ones: the javelin put in the second slot at the start is the weapon
 * whose sight is tested at the end.
 */
using Torvane.Skelmor.Interface;

namespace Flagpoint.Playtest;

public static class TouchScenarios
{
    [Scenario("on-foot-by-touch", "With two thumbs and no key: deploy, move, aim, kill, reload, throw and switch.")]
    public static void OnFootByTouch()
    {
        var ground = new ProvingGround(game => game.Tap(InventorMgr.Instance!.Slot2!.Node).Tap(WeaponNames.Javelin));
        var (game, soldier, rifle) = (ground.Game, ground.Character, ground.Weapon);
        var movement = soldier.Get<Movement>()!;

        // The function runs while the stick is held. Speed() is an argument at the end of its
        // chain, so it is read after the swipe and the waits.
        game.PushStick(Vector2.UnitY, () =>
            game.Wait(0.5f).SwipeTo(ground.At(-200, 1.6f, 1000), tolerance: 1).Wait(0.5f).Shot("walking")
                .Measure("walk while looking, m/s", Speed(), 4.2f, 4.6f));
        game.Wait(1).Measure("at rest", Speed(), max: 0.05f);

        // No stick is held here: one tap on Run must keep him running until the stick is pulled
        // back.
        game.Tap("Run").SwipeTo(ground.At(0, 1.6f, 1000), tolerance: 1).Wait(1)
            .Measure("run while looking, m/s", Speed(), 7, 7.4f);
        game.PushStick(-Vector2.UnitY, () => game.Wait(0.1f)).Wait(1).Measure("after a pull on the stick", Speed(), max: 0.05f);
        game.Tap("Jump").Expect(!movement.IsGrounded()).Wait(1);
        game.Tap("Crouch").Expect(soldier.IsCrouching()).Tap("Crouch").Expect(!soldier.IsCrouching()).Wait(0.5f);

        // Ahead counts from the ground's origin, and he has walked since, so his own Z is added to
        // put the enemy 25 m in front of him.
        var enemy = ground.Dummy(ahead: ground.Feet.Z + 25, right: 4);
        game.Tap("Aim").Wait(0.5f).SwipeTo(enemy.Node.Position + Vec.Up * 0.9f).Expect(soldier.IsAiming()).Shot("aiming");
        // Eight taps at most, so an enemy who can't be hit fails the next check and doesn't hang
        // the run.
        for (var taps = 0; taps < 8 && enemy.Alive; taps++) game.Tap("Fire").Wait(0.4f);
        game.Expect(!enemy.Alive).Tap("Aim").Expect(!soldier.IsAiming());

        game.Tap("Reload").Until(() => soldier.IsReady, within: 4).Expect(rifle.IsFull());
        game.Tap("Grenade").Until(() => soldier.IsReady, within: 3).Expect(soldier.GetGrenadesCurrent() < soldier.grenadeTotal);
        game.Tap(game.Scene.First<ImageWeapon>()!.Ext1!.Node).Wait(1.2f).Expect(ground.Weapon.weaponName == WeaponNames.Javelin);

        // The sight hides the aim control, so both its exit and its last missile must end the aim.
        var jumpSpot = JumpSpot();
        game.Tap("Aim").Wait(0.5f).Shot("javelin-sight").Expect(JumpSpot() == jumpSpot, "the other controls where they were");
        game.Tap("Javelin Exit").Expect(!soldier.IsAiming());
        // With no rounds in reserve, the next missile is the last.
        ground.Weapon.GetAllTotal = 0;
        game.Tap("Aim").Wait(0.5f).Tap("Javelin Fire").Expect(!ground.Weapon.HasAmmunition() && !soldier.IsAiming());
        game.Expect(game.App.Input.UsesTouch, "no key pressed");

        Vector2 JumpSpot() => game.App.Ui.Reachable("Jump")!.Node.ScreenPosition;

        float Speed() => movement.GetVelocity().Flat().Length();
    }
}

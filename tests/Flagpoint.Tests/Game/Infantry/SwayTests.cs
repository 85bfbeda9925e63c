/*
 * Checks that the roll in a sidestep is scaled by the scope of the weapon in hand: with that
 * multiplier at 0 the view stays level, and after a change of weapon it rolls again.
 */
namespace Flagpoint.Tests;

public sealed class SwayTests
{
    [Fact]
    public void TheSwayGoesByTheSightOfTheWeaponInHand()
    {
        var ground = new ProvingGround();
        var (game, sway) = (ground.Game, ground.Game.Player.Node.Descendant("Sway")!.Get<SwayMotion>()!);
        ground.Weapon.GetAttachmentManager()!.GetEquippedScope()!.Get<Scope>()!.swayMultiplier = 0;
        Assert.Equal(0, RollInASidestep(), 0.01f);

        game.Press(Key.Digit2).Wait(1.5f);
        Assert.InRange(RollInASidestep(), 1, 5);

        float RollInASidestep()
        {
            game.Down(Key.D).Wait(1);
            return MathF.Abs(sway.GetEulerAngles().Z);
        }
    }
}

/*
 * Checks that the anti-air sight lets go of a helicopter that is shot down or simply removed. The
 * aim follows the target until the controller's JDCTg names it and the lock completes; after its
 * end the marker and tone must stop while the sight itself stays up.
 */
namespace Flagpoint.Tests;

public sealed class AntiAirSightTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLockItsMarkerAndItsToneEndWithTheAircraftAndTheSightSeeksAgain(bool isShotDown)
    {
        var ground = new ProvingGround(game => game.Equip(WeaponNames.AntiAir));
        var (game, helicopter) = (ground.Game, HelicopterTemplates.Hunter(HelicopterSheets.Mi24).Spawn(ground.At(0, 0.3f, 250)));
        var battle = game.Controller;
        // The helicopter has to climb first, and the aim is held 1.1 s beyond its acquisition so
        // that the lock can complete.
        game.Until(() => helicopter.Position.Y > ground.At(0, 30, 0).Y, within: 20).Down(Key.MouseRight)
            .Until(() => battle.JDCTg == helicopter, within: 8, () => game.NudgeAim(helicopter.Position))
            .For(1.1f, () => game.NudgeAim(helicopter.Position));
        Assert.Equal("LOCK", battle.JDCLockText!.Text);
        Assert.True(battle.LockImg!.IsShown);
        Assert.True(battle.AudioEf!.IsPlaying);

        if (isShotDown) helicopter.Get<DamageManager>()!.ApplyDamage(100000);
        else helicopter.Destroy();
        game.Wait(0.1f);

        Assert.Equal("SEEK", battle.JDCLockText.Text);
        Assert.False(battle.LockImg.IsShown || battle.AudioEf.IsPlaying);
        Assert.True(battle.JDCCtrUI!.IsShown);
    }
}

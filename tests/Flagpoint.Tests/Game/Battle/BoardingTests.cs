/*
 * Checks what the leave key does to a player aboard a vehicle, in real battles that he joins
 * through Deploy and Board.
 */
namespace Flagpoint.Tests;

public sealed class BoardingTests
{
    [Fact]
    public void AnIdleStationDoesNotTakeTheLeaveButtonFromAVehicle()
    {
        var game = Playthrough.Battle(map: 1, Side.RU).Deploy("T-90").Board();
        LoiteringTemplates.Station.Spawn(game.GroundAt(300, 300));
        // The station has registered itself with the controller, yet F must still let the player
        // out of the tank.
        Assert.NotNull(game.Wait(1).Controller.LYDBS);

        Assert.True(game.Press(Key.F).Player.Node.IsActive);
    }

    [Fact]
    public void AGunshipLeftOnTheGroundSwitchesOffWithBothItsCameras()
    {
        var game = Playthrough.Battle(map: 1).Deploy("AC-130").Board();
        var gunship = game.Controller.acCtr!;
        game.Press(Key.F);

        Assert.False(gunship.Enabled || gunship.Tcam.IsRunning || gunship.Guncam.IsRunning);
        Assert.True(game.Eye.IsWithin(game.Player.Node));
    }
}

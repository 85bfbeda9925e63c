/*
 * Plays whole battles through key presses, then looks at the vehicle, the controller's buttons and
 * the camera after the player has got out or been kept out. F both boards and leaves. Most of the
 * tests set up a state while seated, check that it holds, and only then leave, so that a cleared
 * value proves something.
 */
namespace Flagpoint.Tests;

/// <summary>What a vehicle leaves behind when the player gets out, and finds when he gets in again.</summary>
public sealed class LeavingTests
{
    [Fact]
    public void AJetLeftUnderPowerStopsDrivingItsWheels()
    {
        var game = JetPilot.Board(JetSheets.F22).Game.Hold(Key.Shift, 0.5f);
        var wheels = game.Controller.airplaneCtr!.wheels;
        Assert.All(wheels, wheel => Assert.True(wheel.MotorTorque > 0));

        game.Press(Key.F);
        Assert.All(wheels, wheel => Assert.Equal(0, wheel.MotorTorque));
    }

    [Fact]
    public void AJetLeftWithTheBrakeHeldRollsWhenItIsBoardedAgain()
    {
        var pilot = JetPilot.Board(JetSheets.F22);
        // The order matters: F is pressed while Space is still down, so the key comes up when
        // nobody is in the jet to notice. Boarding again has to release the brake by itself.
        pilot.Game.Down(Key.Space).Wait(0.2f).Press(Key.F).Up(Key.Space).Board()
            .Hold(Key.Shift, 1.6f).Until(() => pilot.Body.Speed > 20, within: 10);
        Assert.False(pilot.Game.Controller.airplaneCtr!.isStop);
    }

    [Fact]
    public void TheTopDownSightAndItsButtonGoWithThePilot()
    {
        var game = JetPilot.Board(JetSheets.F117).Game;
        game.Press(Key.C).Expect(game.Controller.TDBtn!.IsShown).Press(Key.F);
        Assert.False(game.Controller.TDBtn.IsShown);

        // This time the sight itself is open when the pilot leaves, where before only its button
        // was showing.
        game.Board().Press(Key.C).Press(Key.T).Expect(game.Controller.TDCtrUI!.IsShown).Press(Key.F);
        Assert.False(game.Controller.TDCtrUI.IsShown);
        // After a third boarding, the view must look along the nose again and not down through the
        // sight.
        Assert.InRange(Vec.Angle(game.Board().Press(Key.C).Eye.Forward, game.DeployedVehicle.Forward), 0, 20);
    }

    [Fact]
    public void TheThrottleReadoutIsTrueInEveryCockpitView()
    {
        var game = JetPilot.Board(JetSheets.F22).Game.Hold(Key.Shift, 0.1f).Press(Key.C);
        var readout = game.Controller.pwUI!.valueTxt!;
        Assert.Equal(Throttle(), readout.Text);

        // As a flight in another aircraft would leave it.
        game.Press(Key.C).Controller.pwUI = null;
        // Coming back to the cockpit view has to connect the readout again. The throttle is then
        // moved, so text left from before would no longer match.
        game.Press(Key.C).Hold(Key.Shift, 0.6f);
        Assert.Equal(Throttle(), readout.Text);

        // The cast drops the fraction: a throttle of 1.25 gives 62.5 and reads %62. It is worked
        // out anew at each call, from the throttle at that moment.
        string Throttle() => $"%{(int)(game.Controller.Vertical * 50)}";
    }

    [Fact]
    public void AHelicopterLeftInTheAirSinksLevelWhateverTheSoldierDoes()
    {
        var game = Playthrough.Battle(map: 1).Deploy("AH-64").Board().Wait(4);
        var helicopter = game.DeployedVehicle;
        helicopter.Place(helicopter.Position + Vec.Up * 200, Quaternion.Identity);
        helicopter.Get<Body>()!.AngularVelocity = Vector3.Zero;
        // Called directly, since the test wants the pilot out in mid-air. The soldier is then put
        // 30 m aside, and his walking keys must not reach the helicopter's controls.
        game.Controller.OnDriver(false);
        game.Player.Node.Place(helicopter.Position + new Vector3(30, 0, 0), Quaternion.Identity);
        game.Down(Key.D).Hold(Key.W, 3);

        Assert.InRange(Vec.Angle(helicopter.Up, Vec.Up), 0, 2);
        // Three seconds of free fall would reach about 29 m/s, so this range also shows that the
        // rotor still carries most of the weight.
        Assert.InRange(helicopter.Get<Body>()!.Velocity.Y, -3.5f, -1);
    }

    [Fact]
    public void AVehicleWreckedBesideThePlayerNoLongerOffersItsSeat()
    {
        var game = Playthrough.Battle(map: 1).Deploy("M1151");
        game.WalkTo(game.DeployedVehicle).Expect(game.Controller.InBtn!.IsShown);
        game.DeployedVehicle.Wreck();

        Assert.False(game.Tick().Controller.InBtn!.IsShown);
    }

    [Fact]
    public void ADrivenVehicleCannotManAnEmplacement()
    {
        var range = new DrivingRange("M1151", Side.US);
        var gun = Emplacements.Gun.Spawn(range.At(0, 0, 20)).GetBelow<StaticWP>()!;
        // The car has to be close to the gun first, or the empty seat below would only show that
        // it was out of reach.
        range.Game.Hold(Key.W, 4).Expect(range.Vehicle.DistanceTo(gun.Node) < 5, "the car against the gun");

        Assert.Null(gun.PlayerObj);
        Assert.False(range.Game.Controller.UseWP!.IsShown);
    }
}

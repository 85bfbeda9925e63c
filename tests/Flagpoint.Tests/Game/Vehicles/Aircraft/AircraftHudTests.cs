/*
 * Flies a body with no engine or controls past the cockpit display and reads its labels and load
 * figure. Fly puts the jet at 100 m/s along its nose, ties the display to its body and runs two
 * seconds, so the tests start from settled readings. Each test then changes the motion and runs
 * the same app on.
 */
namespace Flagpoint.Tests;

public sealed class AircraftHudTests
{
    private readonly App app = new(GameSetup.Options);

    [Fact]
    public void ItReadsKilometresAnHourAndTurnsTheShortWayThroughNorth()
    {
        var (hud, body) = Fly(new(-10, 1, 200));
        // 100 m/s is 360 km/h. Nose up is a negative X angle, so -10 reads as 10, and a roll of
        // 200 reads as 200 - 360 = -160.
        Assert.Equal(
            ["   360", "001", "10", "-160"],
            new[] { hud.speedTxt, hud.headingTxt, hud.horizonPitchTxt, hud.horizonRollTxt }.Select(Text));

        body.Node.Angles = new(0, 350, 0);
        app.Run(0.1f);
        // From 1 to 350 is 11 degrees through north. A needle going the long way would be above 1
        // here.
        Assert.InRange(Num.SignedAngle(hud.heading), -10, 0);
        app.Run(2);
        Assert.Equal("350", Text(hud.headingTxt));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void APullLoadsThePilotAlikeOnEveryHeading(float heading)
    {
        var (hud, body) = Fly(new(0, heading, 0));
        body.Node.Add<Looper>();
        app.Run(0.5f);

        // 100 m/s at 0.2 radians a second, on top of gravity.
        Assert.Equal(3, hud.gForce, 0.15f);
    }

    private static string Text(Label? label) => label!.Text;

    private (HudAdvancedScript, Body) Fly(Vector3 angles)
    {
        var body = app.Scene.Add("Jet").Add(new Body { HasGravity = false, IsSwept = true, AngularDrag = 0 });
        body.Node.Angles = angles;
        body.Velocity = body.Node.Forward * 100;
        var hud = AircraftHud.Template.Spawn().Get<HudAdvancedScript>()!;
        hud.aircraftRB = body;
        app.Run(2);
        return (hud, body);
    }

    private sealed class Looper : Component
    {
        protected override void OnStep() =>
            (Get<Body>()!.Velocity, Get<Body>()!.AngularVelocity) = (Node.Forward * 100, Node.Right * -0.2f);
    }
}

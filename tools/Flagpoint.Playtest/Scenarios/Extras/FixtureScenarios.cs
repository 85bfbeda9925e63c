/*
 * Checks moving scenery and a pilot's display in a single flight. The dish and mast light are
 * watched first, from the jet before take-off; after it come the HUD keys, and last a flight
 * outward that must set off the boundary sign.
 */
using Flagpoint.Extras;

namespace Flagpoint.Playtest;

public static class FixtureScenarios
{
    [Scenario("moving-parts", "Dishes turn and masts blink; a pilot resizes his HUD, and is flashed at beyond the boundary.")]
    public static void MovingParts()
    {
        var pilot = JetPilot.Board(JetSheets.F22);
        var game = pilot.Game;
        var (dish, flash) = (game.Scene.Named("Radar dish")!, game.Scene.Named("Mast light")!.Children[0]);
        var before = dish.Rotation;
        game.Wait(1).Measure("dish, degrees a second", Rot.Angle(before, dish.Rotation), 49, 51)
            .Until(() => flash.IsShown, within: 2).Until(() => !flash.IsShown, within: 1);

        pilot.TakeOff();
        pilot.LetGo();
        // Three steps down and one up must give exactly 0.75. N pressed while Delete is held must
        // bring up the frame rate without switching on night vision.
        game.Press(Key.C).Wait(0.3f).Press(Key.Minus).Press(Key.Minus).Press(Key.Minus).Press(Key.Plus)
            .Measure(
                "scale of the HUD", game.Scene.First<HudAdvancedScript>()!.Node.Descendant("Panel")!.LocalScale.X, 0.75f, 0.75f)
            .Down(Key.Delete).Press(Key.N).Up(Key.Delete)
            .Expect(game.Shows("Current FPS") && game.Eye.Get<NightVisionEffect>() is { Enabled: false }, "no night vision");

        pilot.Place(new(-3600, 600, 0), heading: 270, speed: 110);
        var sign = game.Controller.WallInfoUI!.GetBelow<FlashImg>(includeHidden: true)!;
        // The sign has to brighten and then fade, so one that is merely lit fails.
        game.Until(() => sign.IsRunning, within: 3).Wait(0.5f).Until(() => sign.image!.Alpha > 0.9f, within: 1).Shot("boundary")
            .Until(() => sign.image!.Alpha < 0.3f, within: 1);
    }
}

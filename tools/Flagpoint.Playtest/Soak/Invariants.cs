/*
 * Tests a running game against rules that must hold under any input, and reports a broken one
 * through Fail. Check samples one tick in ten and credits each sample with ten ticks of time. A
 * pose that is not finite or a missing text fails at once, while Fault and HasAWayOn must stay bad
 * for longer than their limits. Fault reads the camera list that Check has just filtered, so it
 * has to run after that step.
 */
namespace Flagpoint.Playtest;

/// <summary>What must hold whatever the player does.</summary>
public sealed class Invariants(Playthrough game)
{
    private const int TicksBetweenChecks = 10;

    /// <summary>Dying takes six seconds, in which there is rightly nothing to do.</summary>
    private const float LongestHelpless = 9;

    /// <summary>A fresh soldier's HUD comes up after half a second.</summary>
    private const float SettlingSeconds = 0.7f;

    private readonly List<Camera> cameras = [];
    private readonly List<Body> bodies = [];
    private float helplessSeconds, unsettledSeconds;

    public void Check()
    {
        if (game.App.Time.Ticks % TicksBetweenChecks != 0) return;
        const float Elapsed = TicksBetweenChecks * Clock.TickSeconds;

        // Leaves only enabled cameras without a PictureSize, which Fault then expects to number
        // exactly one.
        game.Scene.All(cameras).RemoveAll(camera => !camera.Enabled || camera.PictureSize is not null);
        foreach (var thing in game.Scene.All(bodies).Concat<Component>(cameras))
        {
            if (!thing.Node.Position.IsFinite() || !thing.Node.Forward.IsFinite()) Fail($"a finite pose for {thing}");
        }

        var fault = Fault();
        // Scaled by game speed, so at scale 0 a fault's time neither grows nor resets. Helpless
        // time below is unscaled and goes on counting.
        unsettledSeconds = fault is null ? 0 : unsettledSeconds + Elapsed * game.App.Time.Scale;
        if (unsettledSeconds > SettlingSeconds) Fail(fault!);

        helplessSeconds = HasAWayOn() ? 0 : helplessSeconds + Elapsed;
        if (helplessSeconds > LongestHelpless) Fail("a way on");
        if (game.App.Ui.ShownTexts().Find(text => text.StartsWith("No Defined")) is { } missing) Fail($"no \"{missing}\"");
    }

    private void Fail(string expectation) => game.Expect(false, expectation);

    /// <summary>What may be wrong for a moment, but must not last.</summary>
    private string? Fault()
    {
        if (cameras.Count != 1) return $"one view, not [{string.Join(", ", cameras)}]";
        // Outside a battle, or once it is finished, only the camera rule applies.
        if (kx_TouchHelper.Instance is not { IsFinished: false } battle) return null;
        if (HudRules.SeatOf(battle) != Seat.OnFoot) return HudRules.Fault(battle);

        var soldier = game.Player.Node;
        if (!game.Eye.IsWithin(soldier)) return $"the soldier's view, not {game.Eye}";
        // An Up.Y of 0.99 allows a tilt of about 8 degrees.
        if (soldier.Up.Y < 0.99f) return "an upright soldier";
        if (IsUnderground(soldier.Position + Vec.Up)) return $"a soldier above the ground, not at {soldier.Position}";
        return HudRules.Fault(battle);
    }

    /// <summary>
    /// Needs both no obstacle beneath the point and ground more than 1 above it. The caller passes
    /// a point 1 above the soldier, so with ground at 0 a soldier at -3 is tested at -2 and fails,
    /// while one at -1.5 passes.
    /// </summary>
    private bool IsUnderground(Vector3 point) =>
        !game.Scene.Physics.Ray(point, Vec.Down, 10_000, out _, Layers.Obstacles)
        && game.GroundAt(point.X, point.Z).Y > point.Y + 1;

    /// <summary>The player can walk, get out, deploy, or answer a panel.</summary>
    private bool HasAWayOn()
    {
        if (kx_TouchHelper.Instance is not { } battle) return true;
        // With time stopped, only a Cover on screen counts as a way on.
        if (game.App.Time.Scale == 0) return game.App.Ui.Collect().Exists(placed => placed.Widget is Cover);

        var seat = HudRules.SeatOf(battle);
        Node?[] ways = seat == Seat.OnFoot
            ? [battle.SoldierCtrUI, battle.JDCCtrUI]
            : [battle.OutBtn, battle.ExitWP, battle.mapInfoUI];
        return ways.Any(way => way?.IsActive == true);
    }
}

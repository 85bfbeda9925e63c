namespace Flagpoint.Playtest;

/// <summary>What must hold whatever the player does.</summary>
public sealed class Invariants(Playthrough game)
{
    private const int TicksBetweenChecks = 10;

    /// <summary>Dying takes six seconds, in which there is rightly nothing to do.</summary>
    private const float LongestHelpless = 9;

    private const float LongestWithoutOneView = 0.5f;

    private readonly List<Camera> cameras = [];
    private readonly List<Body> bodies = [];
    private float helplessSeconds, wrongViewSeconds;

    public void Check()
    {
        if (game.App.Time.Ticks % TicksBetweenChecks != 0) return;
        var elapsed = TicksBetweenChecks * Clock.TickSeconds * game.App.Time.Scale;

        game.Scene.All(cameras).RemoveAll(camera => !camera.Enabled || camera.PictureSize is not null);
        wrongViewSeconds = cameras.Count == 1 ? 0 : wrongViewSeconds + elapsed;
        if (wrongViewSeconds > LongestWithoutOneView) Fail($"one view, not [{string.Join(", ", cameras)}]");

        foreach (var thing in game.Scene.All(bodies).Concat<Component>(cameras))
        {
            if (!thing.Node.Position.IsFinite() || !thing.Node.Forward.IsFinite()) Fail($"a finite pose for {thing}");
        }

        helplessSeconds = HasAWayOn() ? 0 : helplessSeconds + TicksBetweenChecks * Clock.TickSeconds;
        if (helplessSeconds > LongestHelpless) Fail("a way on");
        if (game.App.Ui.ShownTexts().Find(text => text.StartsWith("No Defined")) is { } missing) Fail($"a text for \"{missing}\"");
    }

    private void Fail(string expectation) => game.Expect(false, expectation);

    /// <summary>The player can walk, get out, deploy, or answer a panel.</summary>
    private bool HasAWayOn()
    {
        if (kx_TouchHelper.Instance is not { } battle) return true;
        if (game.App.Time.Scale == 0) return game.App.Ui.Collect().Exists(placed => placed.Widget is Cover);

        var isOnFoot = battle.playerCtr is { isDie: false, Node.IsActive: true };
        Node?[] ways = isOnFoot ? [battle.SoldierCtrUI, battle.JDCCtrUI] : [battle.OutBtn, battle.ExitWP, battle.mapInfoUI];
        return ways.Any(way => way?.IsActive == true);
    }
}

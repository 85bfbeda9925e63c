/*
 * Moves the game on by one tick in a fixed order, so that each phase sees what the earlier ones
 * did.
 */
namespace Flagpoint.Engine;

public sealed partial class App
{
    /// <summary>One frame of the rules: a sixtieth of a second.</summary>
    public void Tick()
    {
        current = this;
        Time.Advance();

        Input.Update();
        Scene.RunStarts();

        // At scale 1 a tick adds 1/60 s against steps of 0.02 s, so six ticks make five steps. The
        // last, failing call puts Time.Delta back to frame time.
        while (Time.TakeStep())
        {
            Scene.Physics.BeginStep();
            Scene.ListFor(Callback.Step).CallAll();
            Scene.Physics.Simulate();
            Scene.Scheduler.Resume(Wait.Kinds.Step);
            Scene.Physics.EndStep();
        }

        Scene.Physics.ShowBetweenSteps(Time.StepBlend);
        Scene.ListFor(Callback.Frame).CallAll();
        Scene.Scheduler.Resume(Wait.Kinds.Frame);
        Scene.Scheduler.MakeDueCalls();
        if (Time.Delta > 0) Scene.ListFor(Callback.Animate).CallAll();
        Scene.ListFor(Callback.Late).CallAll();
        Scene.Scheduler.Resume(Wait.Kinds.EndOfFrame);
        Scene.RunRemovals();
        Audio.Advance();

        ActivateLoadedScene();
        Input.Settle();
        Prefs.Save();
    }

    /// <summary>Ticks through so many seconds.</summary>
    public void Run(float seconds)
    {
        // Rounds to whole ticks: 0.01 s is 0.6 and runs one.
        for (var ticks = MathF.Round(seconds * Clock.TicksPerSecond); ticks > 0; ticks--) Tick();
    }
}

/*
 * Checks what ends a component's repeating routine and its delayed call, and that a delayed
 * destruction keeps to game time. xUnit builds a new instance for each case, so the constructor
 * gives each a fresh app and Counter. The theory starts both kinds of work, applies one action
 * before any time passes, then compares both counts.
 */
namespace Flagpoint.Tests;

public sealed class TimingTests
{
    private readonly App app = new();
    private readonly Counter counter;

    public TimingTests() => counter = app.Scene.Add("counter").Add<Counter>();

    [Theory]
    [InlineData("nothing", 4, 1)]
    [InlineData("disable", 4, 1)]
    [InlineData("hide and show", 1, 1)]
    [InlineData("hide", 1, 1)]
    [InlineData("stop", 1, 1)]
    [InlineData("cancel", 4, 0)]
    [InlineData("destroy", 1, 0)]
    [InlineData("stop time", 1, 0)]
    public void WhatEndsARoutineAndADelayedCall(string action, int passes, int calls)
    {
        counter.Run(counter.EverySecond);
        counter.After(2, counter.Call);
        // Run carries the routine to its first yield at once, so one pass is counted before any
        // tick.
        Assert.Equal(1, counter.Passes);

        if (action == "disable") counter.Enabled = false;
        if (action.StartsWith("hide")) counter.Node.Hide();
        if (action.EndsWith("show")) counter.Node.Show();
        if (action == "stop") counter.Stop(counter.EverySecond);
        if (action == "cancel") counter.Cancel(counter.Call);
        if (action == "destroy") counter.Node.Destroy();
        if (action == "stop time") app.Time.Scale = 0;
        // Undisturbed, passes fall at 0, 1, 2 and 3 s, which makes 4, and the call at 2 s.
        app.Run(3);

        Assert.Equal((passes, calls), (counter.Passes, counter.Calls));
    }

    [Fact]
    public void ADelayedDestructionFollowsTheGameClock()
    {
        counter.Node.Destroy(1);
        app.Run(59f / 60);
        Assert.True(counter.Exists());
        app.Tick();
        Assert.False(counter.Exists());
    }

    private sealed class Counter : Component
    {
        public int Passes { get; private set; }

        public int Calls { get; private set; }

        public void Call() => Calls++;

        public IEnumerator<Wait> EverySecond()
        {
            for (Passes++; ; Passes++) yield return Wait.Seconds(1);
        }
    }
}

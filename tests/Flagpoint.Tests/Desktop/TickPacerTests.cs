/*
 * Checks that TickPacer turns frame times into 60 ticks a second and drops the excess of a stall.
 */
using Flagpoint.Desktop;

namespace Flagpoint.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheRulesKeepTheirPaceAtAnyFrameRate(int framesPerSecond)
    {
        var pacer = new TickPacer();
        // At 24 frames a second, 240 calls must average 2.5 ticks; one extra is allowed.
        Assert.InRange(Enumerable.Range(0, framesPerSecond * 10).Sum(_ => pacer.TicksAfter(1.0 / framesPerSecond)), 600, 601);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new TickPacer();
        Assert.Equal(TickPacer.MostTicksPerFrame, pacer.TicksAfter(5));
        Assert.Equal(0, pacer.TicksAfter(0.001));
    }
}

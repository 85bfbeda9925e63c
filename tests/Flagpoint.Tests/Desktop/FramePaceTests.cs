/*
 * Checks FramePace.Shortest: a refresh rate of 0 counts as 60, recent input lifts the calm limit,
 * and otherwise the slower rate wins, so 10 against 15 gives frames of 0.1 seconds.
 */
using Flagpoint.Desktop;

namespace Flagpoint.Tests;

public sealed class FramePaceTests
{
    [Theory]
    [InlineData(0, 0, 99, 60)]
    [InlineData(144, 0, 99, 144)]
    [InlineData(60, 15, 0.5, 60)]
    [InlineData(0, 15, 1.5, 15)]
    [InlineData(10, 15, 99, 10)]
    public void NoFrameIsShorterThanARefreshAndACalmPictureLeftAloneIsDrawnLessOften(
        float refreshRate, float calmRate, double secondsSinceInput, double framesPerSecond)
    {
        var shortest = FramePace.Shortest(refreshRate, calmRate > 0 ? calmRate : null, secondsSinceInput);
        Assert.Equal(1 / framesPerSecond, shortest.TotalSeconds, 6);
    }
}

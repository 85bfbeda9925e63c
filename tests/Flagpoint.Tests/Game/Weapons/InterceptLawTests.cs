/*
 * Checks a missile guidance law without a scene or a clock: each test builds a fresh InterceptLaw,
 * calls it once and compares the result or the mode left behind. TimeToGo is given motion along
 * one line, and the turn that Steer returns is read through Heading, in degrees.
 */
namespace Flagpoint.Tests;

public sealed class InterceptLawTests
{
    /// <summary>
    /// 400 m closed at 300 - 100 = 200 m/s takes 2 s. 10 m and 4000 m would take 0.05 s and 20 s,
    /// but are held to 0.22 and 9.
    /// </summary>
    [Theory]
    [InlineData(400, 1, 0, 2.2f)]
    [InlineData(400, 300, 100, 2)]
    [InlineData(10, 300, 100, 0.22f)]
    [InlineData(4000, 300, 100, 9)]
    [InlineData(400, 100, 300, 0.22f)]
    [InlineData(400, 100, 100, 4)]
    public void TimeToGoIsByTheClosingSpeed(float distance, float speed, float targetSpeed, float seconds) => Assert.Equal(
        seconds, new InterceptLaw().TimeToGo(Vec.Forward * distance, Vec.Forward * speed, Vec.Forward * targetSpeed), 0.001f);

    [Theory]
    [InlineData(true, 0.1f, true)]
    [InlineData(false, 0.1f, false)]
    [InlineData(true, 0.05f, false)]
    [InlineData(false, 0.15f, true)]
    public void TheModeSwitchesOnlyOutsideItsBand(bool before, float closing, bool after)
    {
        // A closing speed of 0.1 leaves either mode as it was; 0.05 turns the formula off and 0.15
        // turns it on.
        var law = new InterceptLaw { useInterceptFormula = before };
        law.TimeToGo(Vec.Forward * 100, Vec.Forward * 10, Vec.Forward * (10 - closing));
        Assert.Equal(after, law.useInterceptFormula);
    }

    // 80 degrees a second; 110 within 200 m; 1.6 times that within 80 m; 0.36 of it in the first step.
    [Theory]
    [InlineData(500, 2, 1.6f)]
    [InlineData(150, 2, 2.2f)]
    [InlineData(50, 2, 3.52f)]
    [InlineData(500, 0, 0.576f)]
    public void ItTurnsHarderWhenCloseAndGentlyAtFirst(float distance, float age, float degrees)
    {
        // The target is 90 degrees to the side, so the turn limit decides: 80 degrees a second
        // over a 0.02 s step is 1.6.
        var law = new InterceptLaw { missileFlightTime = age };
        Assert.Equal(degrees, Heading(law.Steer(Pose.Identity, Vec.Forward * 200, Vec.Right * distance, Vector3.Zero)), 0.01f);
    }

    [Fact]
    public void At260MetresItAimsHalfwayBetweenTheShortLeadAndTheFull()
    {
        // One second to go at 5 m/s across: leads of 1.5 m and 5 m, which are 0.331 and 1.102 degrees.
        var law = new InterceptLaw { missileFlightTime = 2, smoothedAimPoint = new(5, 0, 260) };
        Assert.Equal(0.716f, Heading(law.Steer(Pose.Identity, Vec.Forward * 260, Vec.Forward * 260, Vec.Right * 5)), 0.005f);
    }

    private static float Heading(Quaternion rotation) => (rotation * Vec.Forward).Heading();
}

namespace Flagpoint.Tests;

internal static class Waiting
{
    /// <summary>Ticks until something holds, and gives the seconds that it took.</summary>
    public static float Until(this App app, Func<bool> holds, float within)
    {
        var began = app.Time.Now;
        for (; !holds(); app.Tick()) Assert.True(app.Time.Now - began < within, $"It did not happen within {within} s.");
        return app.Time.Now - began;
    }
}

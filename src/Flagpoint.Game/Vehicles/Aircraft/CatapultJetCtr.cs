namespace Flagpoint.Vehicles;

/// <summary>The shuttles of a carrier's two catapults, which run down the deck with a launch.</summary>
public sealed class CatapultJetCtr : Component
{
    private const int RunFrames = 100;
    private const float ShuttleSpeed = 40;

    /// <summary>The two shuttles.</summary>
    public required Node C1, C2;

    /// <param name="d">The catapult: 1 or 2.</param>
    public void Run(int d) => Run(Slide, d == 1 ? C1 : C2);

    private static IEnumerator<Wait> Slide(Node shuttle)
    {
        for (var frame = 0; frame < RunFrames; frame++)
        {
            yield return Wait.Seconds(Clock.TickSeconds);
            shuttle.Show();
            shuttle.Shift(Vec.Forward * ShuttleSpeed * Time.Delta);
        }

        shuttle.Hide();
    }
}

namespace Flagpoint.Vehicles;

/// <summary>Swings an aircraft's legs up or down, a degree a frame.</summary>
public static class LandingGear
{
    private const int Degrees = 90;

    /// <summary>The steps at which the main legs vanish into their bays, and come out of them.</summary>
    private const int MainsIn = 45, MainsOut = 40;

    /// <param name="legs">The nose leg, then the main legs.</param>
    public static IEnumerable<Wait> Cycle(List<Node> legs, bool down)
    {
        legs[0].Show();
        for (var step = 0; step < Degrees; step++)
        {
            for (var i = 0; i < legs.Count; i++)
            {
                legs[i].Turn(down ? 1 : -1, 0, 0);
                if (i > 0 && step == (down ? MainsOut : MainsIn)) legs[i].Show(down);
            }

            yield return Wait.Seconds(Clock.TickSeconds);
        }

        legs[0].Show(down);
    }
}

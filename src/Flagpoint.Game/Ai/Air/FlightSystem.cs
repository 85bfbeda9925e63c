namespace Flagpoint.Ai;

// PENDING
public sealed class FlightSystem : Component
{
    public bool isFlyUp;
}

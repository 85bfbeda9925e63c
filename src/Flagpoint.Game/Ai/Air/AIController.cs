namespace Flagpoint.Ai;

// PENDING
public sealed class AIController : Component
{
    public FlightSystem? airplaneCtr;
    public Node? Target;
    public void FrightenedFireDecoy() { }
}

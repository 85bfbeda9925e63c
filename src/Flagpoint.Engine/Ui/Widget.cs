namespace Flagpoint.Engine;

/// <summary>Something on a canvas that is drawn or operated, within its node's rectangle.</summary>
public abstract class Widget : Component
{
    public Placement Placement => Placement.Of(Node);
}

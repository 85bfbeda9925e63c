namespace Torvane.Skelmor;

/// <summary>A fore grip.</summary>
public abstract class GripBehaviour : Component
{
    public abstract Icon? GetSprite();
}

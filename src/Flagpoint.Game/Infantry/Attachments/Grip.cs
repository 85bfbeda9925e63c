namespace Torvane.Skelmor;

/// <summary>A fore grip.</summary>
public abstract class GripBehaviour : Component
{
    public abstract Icon? GetSprite();
}

public sealed class Grip : GripBehaviour
{
    [Optional]
    public Icon? sprite;

    public override Icon? GetSprite() => sprite;
}

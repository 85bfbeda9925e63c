namespace Torvane.Skelmor;

/// <summary>A grip changes nothing but the weapon's look.</summary>
public sealed class Grip : GripBehaviour
{
    [Optional]
    public Icon? sprite;

    public override Icon? GetSprite() => sprite;
}

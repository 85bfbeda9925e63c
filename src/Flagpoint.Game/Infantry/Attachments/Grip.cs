namespace Torvane.Skelmor;

public sealed class Grip : GripBehaviour
{
    [Optional]
    public Icon? sprite;

    public override Icon? GetSprite() => sprite;
}

namespace Torvane.Skelmor;

// PENDING
public sealed class Weapon : Component
{
    public string weaponName = "";
    public Icon? spriteBody;
}

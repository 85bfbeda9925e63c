namespace Torvane.Skelmor;

// PENDING
public sealed class Character : Component
{
    public bool OnTryInventoryForIndex(int index) => false;
}

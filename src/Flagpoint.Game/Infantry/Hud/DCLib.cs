namespace Torvane.Skelmor;

// PENDING
public sealed class DCLib : Component
{
    public void ShowDCUI(bool s) { }
}

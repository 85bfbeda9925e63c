namespace Torvane.Skelmor;

/// <summary>Gives its node the place, facing and local scale of another.</summary>
public sealed class CopyTransform : Component
{
    public Node? copy;

    protected override void OnFrame()
    {
        if (!copy.Exists()) return;
        Node.Place(copy.Position, copy.Rotation);
        Node.LocalScale = copy.LocalScale;
    }
}

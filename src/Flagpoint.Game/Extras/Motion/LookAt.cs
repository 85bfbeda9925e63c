namespace Flagpoint.Extras;

/// <summary>Keeps its node facing another.</summary>
public sealed class LookAt : Component
{
    public Node? target;

    protected override void OnLate()
    {
        if (target.Exists()) Node.Face(target.Position);
    }
}

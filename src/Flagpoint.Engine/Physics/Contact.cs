namespace Flagpoint.Engine;

/// <summary>The beginning of a touch, as one side sees it. The normal points out of <paramref name="Other"/>.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's own node.</summary>
    public Node Node => Other.Node;
}

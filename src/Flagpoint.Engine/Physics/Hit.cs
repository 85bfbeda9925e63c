namespace Flagpoint.Engine;

/// <summary>Where a ray or a sweep met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own node.</summary>
    public Node Node => Collider.Node;
}

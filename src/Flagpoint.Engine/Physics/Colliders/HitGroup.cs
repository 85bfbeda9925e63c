namespace Flagpoint.Engine;

/// <summary>
/// Gathers the colliders on a skeleton into one entry of the broad phase, so that they follow their bones for free.
/// They are found by queries and report a body's contact, but stop only swept bodies. A dynamic body on the same
/// node takes them over.
/// </summary>
/// <param name="reach">Metres from its centre within which every limb stays.</param>
public sealed class HitGroup(float reach = 1.3f) : Component
{
    private TreeEntry? entry;

    /// <summary>Along its node's axes.</summary>
    public Vector3 Centre { get; init; } = Vec.Up;

    internal List<Collider> Members { get; } = [];

    internal Box Bounds => Box.Around(Node.PointToWorld(Centre), new(2 * reach * Node.Pose.Scale.Y));

    protected override void OnEnabled()
    {
        (entry ??= new(this)).Join(Physics.Movers);
        Collider.RebindBelow(Node);
    }

    protected override void OnDisabled()
    {
        entry!.Leave();
        if (Node.IsActive) Collider.RebindBelow(Node);
    }
}

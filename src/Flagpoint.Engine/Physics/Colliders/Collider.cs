namespace Flagpoint.Engine;

/// <summary>
/// A shape on its node's layer. Below a <see cref="Engine.Body"/> it is part of that; otherwise it is scenery, which
/// may still be moved.
/// </summary>
public abstract class Collider : Component
{
    private List<Collider>? ignored;
    private TreeEntry? entry;
    private PhysicsWorld? world;

    /// <summary>A trigger stops nothing, and reports what enters it. Two triggers never see each other.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            var wasBound = world is not null;
            Unbind();
            field = value;
            if (wasBound) Bind();
        }
    }

    public Surface Surface { get; set; }

    /// <summary>The body that it is part of, while it is running.</summary>
    public Body? Body { get; private set; }

    /// <summary>The box around it in the world.</summary>
    public Box Bounds => LocalBounds.At(Node.Pose);

    /// <summary>The box around it along its node's axes.</summary>
    public abstract Box LocalBounds { get; }

    internal HitGroup? Group { get; private set; }

    /// <summary>Changes whenever it leaves the world, which ends its stay in every trigger.</summary>
    internal int Stay { get; private set; }

    /// <summary>Whether it stops bodies, wheels and characters. Soldiers only report what runs into them.</summary>
    internal bool IsFirm => !IsTrigger && Group is null && this is not CharacterCapsule;

    /// <summary>Whether a trigger that stands still sees it.</summary>
    internal bool IsMover => Body is not null || Group is not null || this is CharacterCapsule;

    /// <summary>The thing that a contact is counted for, however many colliders it has.</summary>
    internal Component Whole => (Component?)Body ?? (Component?)Group ?? this;

    /// <summary>From now on these two do not meet.</summary>
    public void Ignore(Collider other)
    {
        if (Ignores(other)) return;
        (ignored ??= []).RemoveAll(static collider => !collider.Exists());
        ignored.Add(other);
    }

    /// <summary>Finds a new owner for every collider in a tree that has moved, or has gained or lost a body.</summary>
    internal static void RebindBelow(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Collider { world: not null } collider) continue;
            if (collider.FindOwners() == (collider.Body, collider.Group)) continue;
            collider.Unbind();
            collider.Bind();
        }

        for (var i = 0; i < node.Children.Count; i++) RebindBelow(node.Children[i]);
    }

    internal bool Ignores(Collider other) => Shuns(other) || other.Shuns(this);

    /// <summary>A ray or sphere along a unit direction. It misses a shape that it starts in.</summary>
    internal abstract bool Cast(Vector3 origin, Vector3 direction, float length, float radius, out Hit hit);

    internal abstract bool Overlaps(in Convex shape);

    /// <summary>Adds the points at which a shape touches it, or will within <paramref name="travel"/>.</summary>
    internal abstract void Touch(in Convex shape, Vector3 travel, List<TouchPoint> found);

    /// <summary>Adds the points at which an upright capsule has sunk into it.</summary>
    internal abstract void Repel(in Convex capsule, List<TouchPoint> found);

    private protected void Reshaped()
    {
        entry?.MarkMoved();
        Body?.ForgetMassShape();
    }

    protected override void OnEnabled() => Bind();

    protected override void OnDisabled() => Unbind();

    private bool Shuns(Collider other) =>
        (ignored is not null && ignored.Contains(other)) || (Body?.PassesThrough is { } passed && other.Node.IsWithin(passed));

    private (Body?, HitGroup?) FindOwners()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            var body = node.Get<Body>() is { IsRunning: true } running ? running : null;
            if (body is { IsKinematic: false }) return (body, null);
            if (!IsTrigger && node.Get<HitGroup>() is { IsRunning: true } group) return (null, group);
            if (body is not null) return (body, null);
        }

        return (null, null);
    }

    private void Bind()
    {
        world = Physics;
        (Body, Group) = FindOwners();
        Body?.Colliders.Add(this);
        Body?.ForgetMassShape();
        Group?.Members.Add(this);
        if (IsTrigger && this is ConvexCollider trigger) world.Triggers.Add(trigger);
        if (Group is null && Body is not { IsSwept: true }) (entry ??= new(this)).Join(IsMover ? world.Movers : world.Scenery);
    }

    private void Unbind()
    {
        if (world is null) return;
        Stay++;
        entry?.Leave();
        Body?.Colliders.Remove(this);
        Body?.ForgetMassShape();
        Group?.Members.Remove(this);
        if (IsTrigger && this is ConvexCollider trigger) world.Triggers.Remove(trigger);
        (world, Body, Group) = (null, null, null);
    }
}

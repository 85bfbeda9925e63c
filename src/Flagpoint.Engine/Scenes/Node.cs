namespace Flagpoint.Engine;

/// <summary>
/// An object of a scene, and its place in the tree. A new node belongs to no scene, and its components sleep, until it
/// is added to the scene or to a node that is in it.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];

    public string Name
    {
        get;
        set
        {
            if (field == value) return;
            Scene?.ByName.Move(field, value, this);
            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            if (field == value) return;
            Scene?.ByTag.Move(field, value, this);
            field = value;
        }
    } = Untagged;

    /// <summary>0..31: decides what its colliders meet and which cameras draw it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Scene? Scene { get; private set; }

    /// <summary>Makes a child at a local position, turned by local Euler angles.</summary>
    public Node AddChild(string name, Vector3 position = default, Vector3 angles = default) =>
        AddChild(new Node(name) { LocalPosition = position, LocalAngles = angles, Layer = Layer });

    /// <summary>Takes a node as the last child, keeping its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves it to the end of another parent's children, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true }) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be its own child.");

        var world = keepWorldPose ? Pose : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPose) local = parent?.Pose.ToLocal(world) ?? world;
        Invalidate();
        Snap();

        if (Scene is null && parent?.Scene is { } scene) Join(scene);
        if (IsActive) Collider.RebindBelow(this);
        RefreshActivity();
    }

    /// <summary>Changes its place among its siblings, which is the drawing order in the UI.</summary>
    public void MoveTo(int siblingIndex)
    {
        if (Parent is not { children: var siblings } || !siblings.Remove(this)) return;
        siblings.Insert(Math.Clamp(siblingIndex, 0, siblings.Count), this);
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child with this name, shown or not; "a/b" goes further down.</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (!(slash < 0 ? path : path[..slash]).SequenceEqual(child.Name)) continue;
            return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first node with this name at any depth below, shown or not.</summary>
    public Node? Descendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>Itself and everything below it, parents first.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    public override string ToString() => Path;

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children) child.Collect(nodes);
    }
}

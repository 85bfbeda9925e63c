namespace Flagpoint.Engine;

/// <summary>A scene under construction, perhaps on a loading thread. Nothing in it wakes until it is activated.</summary>
public sealed class SceneDraft(string name)
{
    private readonly List<Node> roots = [];

    public string Name { get; } = name;

    public Atmosphere Atmosphere { get; } = new();

    public LayerTable Layers { get; } = new();

    public IReadOnlyList<Node> Roots => roots;

    public Node Add(Node root)
    {
        roots.Add(root);
        return root;
    }

    public Node Add(string name, Vector3 position = default, Vector3 angles = default) =>
        Add(new Node(name) { LocalPosition = position, LocalAngles = angles });

    public Node Add(Template template, Vector3 position = default, float yaw = 0)
    {
        var root = Add(template.Build());
        root.Place(position, Rot.Yaw(yaw));
        return root;
    }
}

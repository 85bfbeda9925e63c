namespace Flagpoint.Engine;

/// <summary>A recipe for a tree of nodes. It may run on a loading thread, so it must not touch the running app.</summary>
/// <param name="fill">Gives a fresh root its components and children.</param>
public sealed class Template(string name, Action<Node> fill)
{
    /// <summary>The name of every copy.</summary>
    public string Name { get; } = name;

    /// <summary>A copy that belongs to no scene yet, so nothing in it has woken.</summary>
    public Node Build()
    {
        var root = new Node(Name);
        fill(root);
        return root;
    }

    /// <summary>A copy in the running scene, with the template's own pose within <paramref name="parent"/>.</summary>
    public Node Spawn(Node? parent = null) => parent?.AddChild(Build()) ?? App.Current.Scene.Add(Build());

    /// <summary>A copy in the running scene at a place in the world; with no rotation given it keeps the template's.</summary>
    public Node Spawn(Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var root = Build();
        var pose = new Pose(position, rotation ?? root.LocalRotation);
        root.LocalPose = (parent?.Pose.ToLocal(pose) ?? pose) with { Scale = root.LocalScale };
        return parent?.AddChild(root) ?? App.Current.Scene.Add(root);
    }

    public override string ToString() => Name;
}

namespace Flagpoint.Engine;

public sealed partial class Scene
{
    private readonly SceneIndex<Type, Component> byType = new();

    internal SceneIndex<string, Node> ByName { get; } = new();

    internal SceneIndex<string, Node> ByTag { get; } = new();

    /// <summary>A singleton: found even when hidden, and absent while the scene unloads.</summary>
    public T? Single<T>() where T : Component => !IsUnloading && byType[typeof(T)] is [var first, ..] ? (T)first : null;

    /// <summary>The oldest such component on an active node.</summary>
    public T? First<T>() where T : Component
    {
        foreach (var component in byType[typeof(T)])
        {
            if (component.Node.IsActive) return (T)component;
        }

        return null;
    }

    /// <summary>Every such component on an active node, oldest first.</summary>
    /// <param name="into">A list to clear and fill, for a caller that searches often.</param>
    public List<T> All<T>(List<T>? into = null) where T : Component
    {
        (into ??= []).Clear();
        foreach (var component in byType[typeof(T)])
        {
            if (component.Node.IsActive) into.Add((T)component);
        }

        return into;
    }

    /// <summary>The oldest active node with this name.</summary>
    public Node? Named(string name) => FirstActive(ByName[name]);

    /// <summary>The oldest active node with this tag.</summary>
    public Node? FirstTagged(string tag) => FirstActive(ByTag[tag]);

    /// <summary>Every active node with this tag, oldest first.</summary>
    /// <param name="into">A list to clear and fill, for a caller that searches often.</param>
    public List<Node> Tagged(string tag, List<Node>? into = null)
    {
        (into ??= []).Clear();
        foreach (var node in ByTag[tag])
        {
            if (node.IsActive) into.Add(node);
        }

        return into;
    }

    internal void Register(Node node)
    {
        node.Id = ++lastId;
        nodes.Add(node);
        ByName.Add(node.Name, node);
        ByTag.Add(node.Tag, node);
    }

    internal void Unregister(Node node)
    {
        node.IsDestroyed = true;
        nodes.Remove(node);
        ByName.Remove(node.Name, node);
        ByTag.Remove(node.Tag, node);
    }

    internal void Register(Component component)
    {
        component.Id = ++lastId;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!) byType.Add(type, component);
    }

    private static Node? FirstActive(ReadOnlySpan<Node> candidates)
    {
        foreach (var node in candidates)
        {
            if (node.IsActive) return node;
        }

        return null;
    }

    internal void Unregister(Component component)
    {
        component.IsDestroyed = true;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!) byType.Remove(type, component);
    }
}

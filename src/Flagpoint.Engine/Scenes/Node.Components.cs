namespace Flagpoint.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node it wakes before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Scene?.Register(component);
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of this class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    /// <summary>The first such component on it or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on it or below it.</summary>
    public T? GetBelow<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeHidden || child.IsShown) && child.GetBelow<T>(includeHidden) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every such component on it and below it, parents first.</summary>
    public List<T> AllBelow<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeHidden || child.IsShown) child.Collect(found, includeHidden);
        }
    }
}

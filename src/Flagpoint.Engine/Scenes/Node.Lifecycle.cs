namespace Flagpoint.Engine;

public sealed partial class Node
{
    private bool isDying;

    /// <summary>Its own switch. Changing it runs the wake, enabled or disabled callbacks at once, parents first.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and shown along with everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>On a root: it survives the loading of another scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    public void Show(bool shown = true) => IsShown = shown;

    public void Hide() => IsShown = false;

    /// <summary>Removes it and its children at the end of this tick, or of the tick so many seconds from now.</summary>
    public void Destroy(float afterSeconds = 0) => Scene?.Remove(this, afterSeconds);

    internal void Join(Scene scene)
    {
        Scene = scene;
        scene.Register(this);
        foreach (var component in components) scene.Register(component);
        foreach (var child in children) child.Join(scene);
    }

    internal void RefreshActivity()
    {
        if (Scene is not { } scene || IsActive == ShouldBeActive) return;

        // Flags first and callbacks after, so that a waking component finds the whole subtree active.
        var affected = scene.BorrowList();
        SpreadActivity(affected);
        foreach (var component in affected) component.Refresh();
        scene.Return(affected);
    }

    internal void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        if (IsActive) Snap();
        foreach (var component in components)
        {
            if (!IsActive) component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in children) child.SpreadActivity(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed || Scene is not { } scene) return;
        isDying = true;
        RefreshActivity();

        // A callback may carry a child away to safety, or bring a new one in.
        foreach (var node in Tree())
        {
            for (var i = 0; i < node.components.Count && node.IsWithin(this); i++) node.components[i].NotifyDestroyed();
        }

        foreach (var node in Tree())
        {
            foreach (var component in node.components) scene.Unregister(component);
            scene.Unregister(node);
            node.Scene = null;

            // Or a stale link would keep its last target alive, and he his, back to the start of the battle.
            node.components.Clear();
        }

        Parent?.children.Remove(this);
    }

    private bool ShouldBeActive => IsShown && !isDying && (Parent?.IsActive ?? true);
}

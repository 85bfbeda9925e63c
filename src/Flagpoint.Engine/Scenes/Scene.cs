namespace Flagpoint.Engine;

/// <summary>The running world: its nodes, and the bookkeeping that calls their components.</summary>
public sealed partial class Scene
{
    private readonly HashSet<Node> nodes = [];
    private readonly CallbackList[] callbackLists =
        [new(Callback.Step), new(Callback.Frame), new(Callback.Animate), new(Callback.Late)];
    private readonly Queue<Component> pendingStarts = [];
    private readonly PriorityQueue<SceneObject, (double Due, long Order)> removals = new();
    private readonly Stack<List<Component>> spareLists = [];
    private long lastId;

    internal Scene(Clock time) => (Time, Scheduler) = (time, new(time));

    public string Name { get; private set; } = "";

    /// <summary>Its place in the app's list of scenes; -1 for one that is not listed.</summary>
    public int Number { get; private set; } = -1;

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <inheritdoc cref="Camera.Main"/>
    public Camera? MainCamera => ScreenCameras is [.., var last] ? last : null;

    public ParticleField Particles { get; } = new();

    public PhysicsWorld Physics { get; private set; } = new();

    /// <summary>True while the old scene's objects are being destroyed to make way for another.</summary>
    public bool IsUnloading { get; private set; }

    internal Clock Time { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>The running cameras that draw to the screen, in the order in which they were shown.</summary>
    internal List<Camera> ScreenCameras { get; } = [];

    /// <summary>Brings a new tree in at the top of the scene; what is shown in it wakes before this returns.</summary>
    public Node Add(Node root)
    {
        root.Join(this);
        root.RefreshActivity();
        return root;
    }

    public Node Add(string name, Vector3 position = default) => Add(new Node(name) { LocalPosition = position });

    /// <summary>Every node without a parent, shown or not, in creation order.</summary>
    public List<Node> Roots() => [.. nodes.Where(node => node.Parent is null).OrderBy(node => node.Id)];

    internal CallbackList ListFor(Callback callback) => callbackLists[(int)callback];

    internal void QueueStart(Component component) => pendingStarts.Enqueue(component);

    internal void RunStarts()
    {
        while (pendingStarts.TryDequeue(out var component)) component.StartIfDue();
    }

    internal void Remove(SceneObject thing, float afterSeconds) =>
        removals.Enqueue(thing, (Time.Exact + MathF.Max(afterSeconds, 0), ++lastId));

    internal void RunRemovals()
    {
        while (removals.TryPeek(out var thing, out var when) && Time.HasReached(when.Due))
        {
            removals.Dequeue();
            if (thing is Node node)
            {
                node.DestroyNow();
            }
            else if (thing is Component { IsDestroyed: false } component)
            {
                component.NotifyDestroyed();
                Unregister(component);
                component.Node.Detach(component);
            }
        }

        Scheduler.DropFinished();
    }

    /// <summary>Destroys everything that is not kept, including whatever the dying spawn.</summary>
    internal void Unload()
    {
        IsUnloading = true;
        var kept = Roots().Where(root => root.KeptAcrossScenes).ToList();
        while (Roots().Except(kept).Reverse().ToList() is { Count: > 0 } doomed)
        {
            foreach (var root in doomed) root.DestroyNow();
        }

        var surviving = removals.UnorderedItems.Where(removal => removal.Element.Exists()).ToList();
        removals.Clear();
        removals.EnqueueRange(surviving);
        Scheduler.DropFinished();
        Particles.Clear();
        IsUnloading = false;
    }

    /// <summary>Brings in a built scene: all of it is active before the first component wakes.</summary>
    internal void Populate(SceneDraft draft, int number)
    {
        (Name, Number, Atmosphere) = (draft.Name, number, draft.Atmosphere);
        Physics.Close();
        Physics = new() { Layers = draft.Layers };
        List<Component> waking = [];
        foreach (var root in draft.Roots.Where(root => root.Parent is null))
        {
            root.Join(this);
            root.SpreadActivity(waking);
        }

        foreach (var component in waking) component.Refresh();
    }

    /// <summary>Showing and hiding nest freely, so each level borrows a list rather than allocating one.</summary>
    internal List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    internal void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}

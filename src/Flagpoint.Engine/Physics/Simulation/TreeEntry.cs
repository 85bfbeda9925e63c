using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Flagpoint.Engine;

/// <summary>A collider or a hit group in a <see cref="BroadPhase"/>. It follows its node, but only when a query asks.</summary>
internal sealed class TreeEntry : IDynamicTreeProxy
{
    /// <summary>Metres of room around something that moves, so that it need not be filed anew at every step.</summary>
    private const float Slack = 0.75f;

    private readonly Action markMoved;
    private BroadPhase? phase;
    private bool isStale;
    private bool isFiled;

    public TreeEntry(Component owner) => (Owner, markMoved) = (owner, MarkMoved);

    public Component Owner { get; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Join(BroadPhase joined)
    {
        phase = joined;
        Owner.Node.Moved += markMoved;
        MarkMoved();
    }

    public void Leave()
    {
        if (phase is null) return;
        Owner.Node.Moved -= markMoved;
        if (isFiled) phase.Tree.RemoveProxy(this);
        (phase, isFiled, isStale) = (null, false, false);
    }

    public void MarkMoved()
    {
        if (isStale || phase is null) return;
        isStale = true;
        phase.Stale.Add(this);
    }

    public void Refile()
    {
        if (!isStale) return;
        isStale = false;
        var box = Owner is HitGroup group ? group.Bounds : ((Collider)Owner).Bounds;
        if (!(box.Centre.Length() < PhysicsWorld.Reach)) return;
        if (isFiled && JBoundingBox.Contains(WorldBoundingBox, new(box.Min, box.Max))) return;

        var slack = new Vector3(isFiled ? Slack : 0);
        WorldBoundingBox = new(box.Min - slack, box.Max + slack);
        if (isFiled) phase!.Tree.Update(this);
        else phase!.Tree.AddProxy(this, false);
        isFiled = true;
    }
}

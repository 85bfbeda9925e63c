using Jitter2.Collision;

namespace Flagpoint.Engine;

/// <summary>A tree of boxes, which finds the few colliders worth a closer look.</summary>
internal sealed class BroadPhase
{
    private int[] pending = new int[256];

    public DynamicTree Tree { get; } = new(static (_, _) => false);

    public List<TreeEntry> Stale { get; } = [];

    /// <summary>Adds what a box of <paramref name="half"/> size may meet along a ray, with how soon it may do so.</summary>
    public void Gather(in RaySlabs ray, float length, Vector3 half, in Filter filter, List<(Collider Collider, float From)> found)
    {
        foreach (var entry in Stale) entry.Refile();
        Stale.Clear();
        if (Tree.Root == DynamicTree.NullNode) return;

        var nodes = Tree.Nodes;
        var count = 0;
        pending[count++] = Tree.Root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            ref readonly var box = ref node.ExpandedBox;

            // Spelled out, as the library's conversion would be a call in the hottest loop of the game.
            Vector3 min = new(box.Min.X, box.Min.Y, box.Min.Z), max = new(box.Max.X, box.Max.Y, box.Max.Z);
            if (!ray.Cross(min - half, max + half, length, out var from, out _)) continue;
            if (node.Proxy is TreeEntry leaf)
            {
                Offer(leaf.Owner, from, filter, found);
                continue;
            }

            if (count + 2 > pending.Length) Array.Resize(ref pending, pending.Length * 2);
            pending[count++] = node.Left;
            pending[count++] = node.Right;
        }
    }

    private static void Offer(Component owner, float from, in Filter filter, List<(Collider, float)> found)
    {
        if (owner is HitGroup group)
        {
            if (filter.OnlyFirm) return;
            foreach (var member in group.Members) Offer(member, from, filter, found);
        }
        else if (filter.Accepts((Collider)owner))
        {
            found.Add(((Collider)owner, from));
        }
    }
}

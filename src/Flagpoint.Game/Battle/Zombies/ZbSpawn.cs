namespace Flagpoint.Battle;

/// <summary>A place that zombies come from, one at a time.</summary>
public sealed class ZbSpawn : Component
{
    /// <summary>The last one that came from here.</summary>
    public Node? myZb { get; set; }
}

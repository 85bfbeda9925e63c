/*
 * Carries one nullable target node, null until set, so readers must check it.
 */
namespace Flagpoint.Ai;

// PENDING
public sealed class HCCtr : Component
{
    public Node? target;
}

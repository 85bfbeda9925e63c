namespace Flagpoint.Ai;

/// <summary>The side of the node that it sits on.</summary>
public sealed class TeamSetup : Component
{
    public int Relationship = Side.None;
}

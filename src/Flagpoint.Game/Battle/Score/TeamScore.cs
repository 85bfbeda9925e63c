namespace Flagpoint.Battle;

/// <summary>One fighter's line on the score board.</summary>
public sealed class TeamScore(string name, int side)
{
    public string TeamUserName { get; } = name;

    /// <summary>The fighter's side.</summary>
    public int Relationship { get; } = side;

    public int TeamUserKill { get; set; }

    public int TeamUserDie { get; set; }
}

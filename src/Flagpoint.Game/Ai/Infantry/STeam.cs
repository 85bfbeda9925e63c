namespace Flagpoint.Ai;

/// <summary>A commander's side, by name.</summary>
public enum STeam
{
    US,
    RU,
}

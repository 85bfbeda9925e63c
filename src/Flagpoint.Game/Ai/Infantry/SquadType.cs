namespace Flagpoint.Ai;

/// <summary>The soldiers that a squad begins with. Every replacement is of the first kind.</summary>
public sealed record SquadType(params Template?[] Members);

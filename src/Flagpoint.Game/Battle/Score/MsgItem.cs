namespace Flagpoint.Battle;

/// <summary>A flag capture: who took what, and the word that joins them.</summary>
public sealed record MsgItem(string Killer, string UnionText, string Target, int KillTeam, int TargetTeam = Side.None);

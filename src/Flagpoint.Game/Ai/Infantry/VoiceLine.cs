namespace Flagpoint.Ai;

/// <summary>What a bot has occasion to say.</summary>
public enum VoiceLine
{
    Medic = 1,
    Move,
    FriendlyFire,
}

namespace Flagpoint.Ai;

/// <summary>The kind of an AI ground vehicle.</summary>
public enum VCType
{
    /// <summary>Anti-air.</summary>
    DAir,

    /// <summary>Anti-tank.</summary>
    DTank,
    Tank,
    APC,
}

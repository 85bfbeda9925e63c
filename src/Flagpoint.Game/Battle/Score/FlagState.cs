namespace Flagpoint.Battle;

/// <summary>How far a flag has been taken.</summary>
public enum FlagState
{
    Locked,
    Free,

    /// <summary>Raised for its owner.</summary>
    End,
}

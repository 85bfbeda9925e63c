namespace Flagpoint.Battle;

public enum FlagState
{
    Locked,
    Free,

    /// <summary>Raised for its owner.</summary>
    End,
}

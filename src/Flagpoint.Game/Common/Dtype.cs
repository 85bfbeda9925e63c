namespace Flagpoint.Common;

/// <summary>Who controls a thing that can be damaged.</summary>
public enum Dtype
{
    None,
    Player,
    AI,
}

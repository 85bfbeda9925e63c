namespace Flagpoint.Weapons;

/// <summary>What a weapon slot locks on to.</summary>
public enum WType
{
    Air,
    Ground,
    None,
}

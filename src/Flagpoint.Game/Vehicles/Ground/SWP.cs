namespace Flagpoint.Vehicles;

/// <summary>The kind of an emplacement.</summary>
public enum SWP
{
    Gun,

    /// <summary>Anti-tank.</summary>
    DTK,

    /// <summary>Anti-air.</summary>
    DAIR,
}

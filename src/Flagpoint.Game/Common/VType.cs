namespace Flagpoint.Common;

/// <summary>The kind of a vehicle or other target.</summary>
public enum VType
{
    None,
    Infantry,
    Jet,
    Helicopter,
    Tank,
    APC,
    AC130,
    Car,
    Tree,

    /// <summary>A missile emplacement.</summary>
    Tow,

    /// <summary>A gun emplacement.</summary>
    Mgun,
    UAV,
}

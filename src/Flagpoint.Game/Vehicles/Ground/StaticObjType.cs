namespace Flagpoint.Vehicles;

/// <summary>The kind of a piece of scenery that can be destroyed.</summary>
public enum StaticObjType
{
    /// <summary>A tree, which falls.</summary>
    Dtree,
    Ammo,
}

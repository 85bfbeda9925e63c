namespace Flagpoint.Content;

/// <summary>What lies over what, on the ground.</summary>
public enum Coat
{
    /// <summary>Fields and yards.</summary>
    Soil = 1,

    /// <summary>Furrows and verges.</summary>
    Wear,

    /// <summary>Dirt roads and aprons.</summary>
    Track,

    /// <summary>What wheels leave on them.</summary>
    Rut,

    /// <summary>Streets, squares and runways.</summary>
    Paving,

    /// <summary>Lines and stains.</summary>
    Marking,
}

namespace Flagpoint.Ai;

/// <summary>The parameters of a bot's animation.</summary>
public static class SoldierParams
{
    /// <summary>Metres a second, along the body's own axes.</summary>
    public static readonly Param Horizontal = "Horizontal", Forward = "Forward";

    public static readonly Param Crouch = "Crouch";

    /// <summary>0..1: how far the gun is raised.</summary>
    public static readonly Param Aiming = "Aiming";

    /// <summary>The number of a flinch, or of a fall; 0 for none.</summary>
    public static readonly Param Hited = "Hited", Die = "Die";
}

namespace Flagpoint.Vehicles;

/// <summary>Its children are the gunship's route: six points to take off by, and then the orbit.</summary>
public sealed class AC130FlyPoints : Component
{
    public const int OrbitStart = 6;

    /// <summary>
    /// Names of points. Heading for the first, the gunship is airborne; for the second, a target for the enemy.
    /// </summary>
    public const string Airborne = "UpG", InBattle = "StartNext";
}

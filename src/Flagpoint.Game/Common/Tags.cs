namespace Flagpoint.Common;

/// <summary>The tags by which the battle's searches find things.</summary>
public static class Tags
{
    public const string Untagged = Node.Untagged;

    /// <summary>The aim point of a fighter on foot.</summary>
    public const string US = "US", RU = "RU";

    public const string USAirVehicles = "USAirVehicles", RUAirVehicles = "RUAirVehicles";
    public const string USGroundVehicles = "USGroundVehicles", RUGroundVehicles = "RUGroundVehicles";

    /// <summary>The root of the player's soldier.</summary>
    public const string Player = "Player";

    /// <summary>A dead soldier, and its aim point.</summary>
    public const string Finish = "Finish";

    /// <summary>The hit colliders of a soldier, and of a zombie.</summary>
    public const string BodyPart = "BodyPart", ZBBody = "ZBBody";

    public const string VehicleCamera = "VehicleCamera";

    public const string Flare = "Yed";

    /// <summary>Things whose touch does a vehicle no harm.</summary>
    public const string Projectile = "Projectile", IgnoreBullet = "IgnoreBullet";

    /// <summary>The terrain, on which fire rain lands.</summary>
    public const string Ground = "Ground";

    /// <summary>A tree or crate that can be destroyed.</summary>
    public const string Tree = "DTree";

    public static string Fighter(int side) => side == Side.US ? US : RU;

    public static string AirVehicles(int side) => side == Side.US ? USAirVehicles : RUAirVehicles;

    public static string GroundVehicles(int side) => side == Side.US ? USGroundVehicles : RUGroundVehicles;

    public static bool IsVehicle(string tag) => tag.Contains("Vehicles", StringComparison.Ordinal);
}

namespace Flagpoint.Battle;

/// <summary>The few vehicles that are not simply set down on their pad.</summary>
internal static class VehicleDelivery
{
    private static readonly string[] Jets = ["Rafale-N", "A10-C", "Mirage-2000", "F-15", "F-18", "F-22", "F-117", "YF-12B"];

    /// <summary>Metres above the pad.</summary>
    public static float Raise(string map, string pad, string vehicle) => (map, vehicle) switch
    {
        ("map_1", _) when pad == "P-AC130" && Jets.Contains(vehicle) => 1.5f,
        ("map_1", "MQ-9") => 1.2f,
        ("map_1", "Mi-24") => 3,
        ("map_2", "Mi-24") => 3.2f,
        _ => 0,
    };

    /// <summary>A facing that replaces the pad's.</summary>
    public static Quaternion? Facing(string map, string vehicle) => (map, vehicle) switch
    {
        ("map_1", "UAV-Lancet") => Rot.Yaw(0),
        ("map_2", "UAV-Lancet") => Rot.Yaw(90),
        _ => null,
    };
}

namespace Flagpoint.Content;

/// <summary>
/// One ground vehicle. Its models are asked for only when the first copy is built, which shortens a map's load.
/// </summary>
public sealed record GroundSheet(string Name, int Side, DriveSheet Drive, Func<ChassisModel> Chassis, Func<TurretSheet> Turret);

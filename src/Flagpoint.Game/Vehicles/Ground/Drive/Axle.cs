namespace Dornak.VehiclePhysics;

/// <summary>A pair of driven wheels.</summary>
/// <param name="Steers">Its share of the steering angle. Under tracks, any share marks an axle that skids in a turn.</param>
public sealed record Axle(Wheel Left, Wheel Right, float Steers = 0);

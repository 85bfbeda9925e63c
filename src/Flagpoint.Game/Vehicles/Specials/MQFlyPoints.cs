namespace Flagpoint.Vehicles;

/// <summary>Its children are the loop that the drone flies by itself.</summary>
public sealed class MQFlyPoints : Component;

namespace Flagpoint.Vehicles;

// PENDING
public sealed class MQ9 : Component
{
}

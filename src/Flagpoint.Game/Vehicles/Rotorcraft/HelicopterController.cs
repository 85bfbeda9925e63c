namespace Flagpoint.Vehicles;

// PENDING
public sealed class HelicopterController : Component
{
}

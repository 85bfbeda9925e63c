namespace Flagpoint.Vehicles;

// PENDING
public sealed class SemaphoreCtr : Component
{
}

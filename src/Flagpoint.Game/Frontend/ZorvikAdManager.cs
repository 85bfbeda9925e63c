namespace Flagpoint.Frontend;

// PENDING
public sealed class ZorvikAdManager : Component
{
}

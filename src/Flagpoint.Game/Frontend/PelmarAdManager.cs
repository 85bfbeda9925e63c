namespace Flagpoint.Frontend;

// PENDING
public sealed class PelmarAdManager : Component
{
}

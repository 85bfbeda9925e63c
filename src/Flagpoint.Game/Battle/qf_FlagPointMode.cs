namespace Flagpoint.Battle;

// PENDING
public sealed class qf_FlagPointMode : Component
{
}

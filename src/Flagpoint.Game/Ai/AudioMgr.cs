namespace Flagpoint.Ai;

// PENDING
public sealed class AudioMgr : Component
{
}

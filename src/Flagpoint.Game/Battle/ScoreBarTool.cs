namespace Flagpoint.Battle;

// PENDING
public sealed class ScoreBarTool : Component
{
}

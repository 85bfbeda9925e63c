namespace Flagpoint.Vehicles;

/// <summary>Follows its parent's nose, but stays level from side to side.</summary>
public sealed class RollGuide : Component
{
    protected override void OnLate() => Node.Angles = (Node.Parent?.Angles ?? default) with { Z = 0 };
}

namespace Flagpoint.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>A finger on the screen during this tick.</summary>
/// <param name="Delta">Pixels moved since the last tick.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta = default);

namespace Flagpoint.Engine;

/// <summary>Feeds a named input action from the button on its node.</summary>
public sealed class ActionButton(string action) : Component
{
    public Vector2 Value { get; init; } = Vector2.UnitX;

    /// <summary>For a handler that acts on both the started and the performed phase.</summary>
    public bool PerformsOnly { get; init; }

    protected override void OnWake()
    {
        if (Get<Button>() is not { } button) return;
        button.Pressed += Press;
        if (!PerformsOnly) button.Released += () => Input.Raise(action, new(ActionPhase.Canceled));
    }

    private void Press()
    {
        if (!PerformsOnly) Input.Raise(action, new(ActionPhase.Started, Value));
        Input.Raise(action, new(ActionPhase.Performed, Value));
    }
}

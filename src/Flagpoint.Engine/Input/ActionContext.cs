namespace Flagpoint.Engine;

/// <summary>A press gives started and performed at once, and its release gives canceled.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}

/// <summary>What the handler of a named input action is told.</summary>
/// <param name="Value">The control's own value while it is pressed, and zero on its release. One number is in x.</param>
public readonly record struct ActionContext(ActionPhase Phase, Vector2 Value = default)
{
    public bool IsPerformed => Phase == ActionPhase.Performed;
}

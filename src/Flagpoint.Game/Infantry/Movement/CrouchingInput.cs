namespace Torvane.Skelmor;

/// <summary>Turns the crouch control into requests to crouch and to stand.</summary>
public sealed class CrouchingInput : Component
{
    public CharacterBehaviour? characterBehaviour;
    public MovementBehaviour? movementBehaviour;

    /// <summary>Crouching lasts while the control is held, rather than being toggled.</summary>
    public bool holdToCrouch;

    private bool holding;

    public void Crouch(ActionContext context)
    {
        if (characterBehaviour is null || movementBehaviour is null)
        {
            Log.ReferenceError(this, Node);
            return;
        }

        if (!characterBehaviour.IsCursorLocked()) return;

        if (!context.IsPerformed) holding = context.Phase == ActionPhase.Started;
        else if (!holdToCrouch) movementBehaviour.TryToggleCrouch();
    }

    protected override void OnFrame()
    {
        if (holdToCrouch) movementBehaviour?.TryCrouch(holding);
    }
}

namespace Torvane.Skelmor;

/// <summary>What carries the first-person character about.</summary>
public abstract class MovementBehaviour : Component
{
    /// <summary>When the soldier last left the ground; 0 while he stands on it.</summary>
    public abstract float GetLastJumpTime();

    public abstract float GetMultiplierForward();

    public abstract float GetMultiplierSideways();

    public abstract float GetMultiplierBackwards();

    public abstract Vector3 GetVelocity();

    public abstract bool IsGrounded();

    public abstract bool WasGrounded();

    public abstract bool IsJumping();

    /// <summary>Whether the soldier may now crouch (true) or stand up (false).</summary>
    public abstract bool CanCrouch(bool newCrouching);

    public abstract bool IsCrouching();

    public abstract void Jump();

    public abstract void Crouch(bool crouching);

    /// <summary>Crouches if that is allowed, or stands up as soon as there is room.</summary>
    public abstract void TryCrouch(bool value);

    public abstract void TryToggleCrouch();
}

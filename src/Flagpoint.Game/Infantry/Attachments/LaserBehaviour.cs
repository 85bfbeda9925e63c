namespace Torvane.Skelmor;

/// <summary>A laser sight or a torch.</summary>
public abstract class LaserBehaviour : Component
{
    public abstract Icon? GetSprite();

    public abstract bool GetTurnOffWhileRunning();

    public abstract bool GetTurnOffWhileAiming();

    public abstract void Toggle();

    /// <summary>Shows the beam again, if it is switched on.</summary>
    public abstract void Reapply();

    /// <summary>Hides the beam without switching it off.</summary>
    public abstract void Hide();
}

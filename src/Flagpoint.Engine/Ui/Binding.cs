namespace Flagpoint.Engine;

/// <summary>Ties a part of a screen to the game, for what the rules leave to the screen.</summary>
public sealed class Binding : Component
{
    /// <summary>Called with true whenever its node is shown, and with false whenever it is hidden.</summary>
    public Action<bool>? Shown { get; init; }

    /// <summary>Called when its node is shown, and then late in every tick.</summary>
    public Action? Refreshed { get; init; }

    protected override void OnEnabled()
    {
        Shown?.Invoke(true);
        Refreshed?.Invoke();
    }

    protected override void OnLate() => Refreshed?.Invoke();

    protected override void OnDisabled()
    {
        if (!Scene.IsUnloading) Shown?.Invoke(false);
    }
}

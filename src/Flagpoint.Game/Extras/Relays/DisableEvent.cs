namespace Flagpoint.Extras;

/// <summary>Runs its actions whenever it is disabled or hidden.</summary>
public sealed class DisableEvent : Component
{
    public bool isActive = true;
    public Actions actions = new();

    protected override void OnDisabled()
    {
        if (isActive) actions.Run(spared: Node);
    }
}

namespace Flagpoint.Battle;

/// <summary>Shows a rain effect only in rainy weather.</summary>
public sealed class RainStatus : Component
{
    public Node? RainObj;

    protected override void OnEnabled() => RainObj?.Show(Settings.IsRaining);
}

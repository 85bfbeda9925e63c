namespace Flagpoint.Common;

/// <summary>A component that has dealings with the battle controller.</summary>
public abstract class BattleComponent : Component
{
    /// <summary>None outside a battle, and while one unloads.</summary>
    protected static kx_TouchHelper? Battle => kx_TouchHelper.Instance;
}

namespace Flagpoint.Battle;

/// <summary>Shows another node whenever its own is shown.</summary>
public sealed class AutoShowHideThis : Component
{
    public Node? _obj;

    protected override void OnEnabled() => _obj?.Show();
}

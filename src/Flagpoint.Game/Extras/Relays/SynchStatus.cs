namespace Flagpoint.Extras;

/// <summary>Under one master, panels with the same <see cref="index"/> are shown and hidden together.</summary>
public sealed class SynchStatus : Component
{
    public bool isActive = true;
    public bool isMaster;
    public int index;

    /// <summary>Whether this panel is shown.</summary>
    public bool status;

    /// <summary>The nearest active master above it, unless set.</summary>
    [Optional]
    public SynchStatus? masterParent;

    /// <summary>A master's panels, hidden ones too.</summary>
    private List<SynchStatus> synchAll = [];

    public void setStatus(int panelIndex, bool isShown)
    {
        if (isMaster || panelIndex != index || status == isShown || !Node.Exists()) return;
        status = isShown;
        Node.Show(isShown);
    }

    protected override void OnWake()
    {
        if (isMaster)
        {
            synchAll = Node.AllBelow<SynchStatus>(includeHidden: true);
            return;
        }

        masterParent ??= MasterAbove(Node);
        if (masterParent is not null) return;

        App.Warn($"GameObject {Node.Name} missing SynchStatus MasterParent!");
        isActive = false;
    }

    protected override void OnEnabled() => Spread(true);

    protected override void OnDisabled() => Spread(false);

    private static SynchStatus? MasterAbove(Node node) => node.Parent?.GetAbove<SynchStatus>() switch
    {
        null => null,
        { isMaster: true, isActive: true } master => master,
        var other => MasterAbove(other.Node),
    };

    private void Spread(bool isShown)
    {
        if (!isActive || isMaster || status == isShown) return;
        status = isShown;
        foreach (var panel in masterParent?.synchAll ?? []) panel.setStatus(index, isShown);
    }
}

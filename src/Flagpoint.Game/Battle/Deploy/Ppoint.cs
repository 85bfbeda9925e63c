namespace Flagpoint.Battle;

/// <summary>A spawn point's button on the deploy map.</summary>
public sealed class Ppoint : BattleComponent
{
    private const float OpenDelay = 0.2f;

    /// <summary>Where the soldier appears.</summary>
    public Node? sPoint;

    /// <summary>The selection frame.</summary>
    public Image? sel;

    /// <summary>Selected at first for a player of that side.</summary>
    public bool isdef_US, isdef_RU;

    /// <summary>The choice of vehicle: none, and then those of <see cref="vcList"/>.</summary>
    [Optional]
    public Dropdown? vcSetUI;

    /// <summary>The vehicles on offer.</summary>
    public List<Template> vcList = [];

    /// <summary>Where the vehicle appears.</summary>
    [Optional]
    public Node? vcPos;

    /// <summary>With a flag, the point exists only for the side that owns it.</summary>
    [Optional]
    public qf_FlagPointMode? flagCtr;

    public Button? myBtn => Get<Button>();

    public bool IsUsable => myBtn?.Interactable ?? true;

    public void SetOn(bool s) => myBtn?.Interactable = s;

    /// <summary>Selects the point.</summary>
    public void OnBtnCk()
    {
        Battle?.SelItem = this;
        foreach (var point in Scene.All<Ppoint>()) point.ShowSelected(point == this);
    }

    protected override void OnEnabled()
    {
        // Apply, pressed as soon as the map opens, must not meet an empty choice and the lock that follows it.
        if (Battle is { SelItem: null } battle && IsDefaultFor(battle)) battle.SelItem = this;
        Run(Open);
    }

    private bool IsDefaultFor(kx_TouchHelper battle) => battle.PlayerTeam == Side.US ? isdef_US : isdef_RU;

    private void ShowSelected(bool isSelected)
    {
        sel?.Color = isSelected ? Color.Green : Color.Black;
        vcSetUI?.Node.Show(isSelected);
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(OpenDelay);
        if (Battle is not { } battle) yield break;

        if (IsDefaultFor(battle)) battle.SelItem ??= this;
        if (battle.SelItem == this) OnBtnCk();
        else sel?.Color = Color.Black;
        if (flagCtr is null) yield break;

        var isOurs = flagCtr.NowTeam == battle.PlayerTeam;
        SetOn(isOurs);
        if (!isOurs && battle.SelItem == this) battle.SelItem = null;
        Node.Show(isOurs);
    }
}

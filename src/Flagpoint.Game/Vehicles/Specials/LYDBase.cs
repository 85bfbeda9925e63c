namespace Flagpoint.Vehicles;

/// <summary>The launch station of the loitering munitions. The player waits inside it while he flies them.</summary>
public sealed class LYDBase : WayIn
{
    private const int FullStock = 12, LoadingSeconds = 3;
    private const string MunitionName = "LYD";

    /// <summary>Reloads left.</summary>
    public int total = FullStock;

    /// <summary>The soldier who stands in its trigger, or is inside.</summary>
    [Optional]
    public Node? player;

    /// <summary>The munition.</summary>
    public required Template Obj;

    /// <summary>The rail, and where the hidden soldier waits.</summary>
    public required Node LYDNode, PNode;

    /// <summary>The view for a player who gets in while the rail is empty.</summary>
    public required Node StandbyView;

    /// <summary>The last munition's camera, which outlives it.</summary>
    private Node? LYDCamera;

    /// <summary>The munition on the rail or in flight.</summary>
    public LYD? LYDCtr { get => field.Live(); private set; }

    /// <summary>The player is inside.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>The player gets in, which launches the munition on the rail.</summary>
    public void OnUse()
    {
        if (!player.Exists() || player.IsDead() || Node.IsDead() || Battle is not { } battle) return;
        if (total <= 0)
        {
            battle.ShowDiyMsg(kx_Localization.Text("munition_empty"), 0);
            return;
        }

        player.Hide();
        player.SetParent(PNode);
        player.LocalPosition = Vector3.Zero;
        Switch(battle, isInUse: true);
        if (LYDCtr is { } munition) Launch(munition, battle);
    }

    /// <summary>The player gets out, which sets off a munition in flight.</summary>
    public void OnExitUse()
    {
        if (!IsInUse || Battle is not { } battle) return;

        player.Live()?.SetParent(null);
        player.Live()?.Show();
        Switch(battle, isInUse: false);
        (battle.LYDBS, player) = (null, null);
        LYDCtr?.Enabled = false;
        if (LYDCtr is { isRun: true } munition) munition.IsBom(needShowCam: false);
        LYDCamera.Live()?.Hide();
    }

    protected override void OnStart()
    {
        Load();
        Run(KeepLoaded);
        Battle?.LYDBS = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // The wreck is soon cleared away, and would take the soldier with it.
        if (IsInUse && Node.IsDead()) OnExitUse();
        StandbyView.Show(IsInUse && LYDCtr is null && LYDCamera.Live() is not { IsActive: true });
    }

    protected override void OnDestroyed() => LYDCtr?.Node.Destroy();

    protected override WayIn? OnOffer(kx_TouchHelper battle) => battle.LYDBS;

    protected override void Offer(kx_TouchHelper battle, Node soldier)
    {
        battle.OfferBoarding();
        (battle.LYDBS, player) = (this, soldier);
    }

    protected override void Withdraw(kx_TouchHelper battle)
    {
        if (IsInUse) return;
        battle.InBtn?.Hide();
        (battle.LYDBS, player) = (null, null);
    }

    private void Switch(kx_TouchHelper battle, bool isInUse)
    {
        IsInUse = isInUse;
        battle.ShowCtrUI(!isInUse, ControlPanel.Soldier);
        battle.LYDUI?.Show(isInUse);
        battle.InBtn?.Hide();
        battle.OutBtn?.Show(isInUse);
    }

    private IEnumerator<Wait> KeepLoaded()
    {
        while (total > 0)
        {
            while (LYDCtr is not null) yield return Wait.Seconds(1);
            for (var seconds = LoadingSeconds; seconds > 0; seconds--)
            {
                Battle?.LYDLdText?.Text = $"Loading {seconds}";
                yield return Wait.Seconds(1);
            }
            if (Node.IsDead()) yield break;

            total--;
            Load();
        }
    }

    private void Load()
    {
        var munition = LYDCtr = Obj.Spawn(LYDNode.Position, LYDNode.Rotation).Get<LYD>()!;
        munition.Node.Name = MunitionName;
        LYDCamera.Live()?.Destroy();
        LYDCamera = munition.Fcam.Node;
        if (Battle is not { } battle) return;

        battle.LYDAmText?.Text = $"{total} / {FullStock}";
        battle.LYDLdText?.Text = "";
        battle.LYDAttack = false;
        if (IsInUse) Launch(munition, battle);
    }

    private void Launch(LYD munition, kx_TouchHelper battle)
    {
        (munition.Enabled, munition.Owner, munition.Node.Name) = (true, player, $"{Names.Player}_{MunitionName}");
        battle.LYDAtkBtn?.Show();
        battle.JoystickUI?.Show();
        kx_TouchHelper.Hide(battle.LYDLockUI?.Node, battle.LYDText);
        battle.LYDCimg?.Enabled = true;
    }
}

namespace Flagpoint.Battle;

// The player's soldier, its two weapon slots, and the on-foot buttons.
public sealed partial class kx_TouchHelper
{
    /// <summary>The point on the soldier at which bots aim.</summary>
    [Optional]
    public Node? PlayerAim;

    /// <summary>The soldier is reloading, and cannot change slots.</summary>
    public bool isReload;

    /// <summary>The inventory indices of the main and the secondary weapon.</summary>
    public int MainWid, GuestWid = 4;

    /// <summary>The slot in hand: 0 main, 1 secondary.</summary>
    public int NowSlot;

    /// <summary>The loadout's entries for the two slots.</summary>
    [Optional]
    public WItem? WP1, WP2;

    /// <summary>The two slots' icons, and their highlight frames.</summary>
    [Optional]
    public Image? MainWp, GuestWp, Br1, Br2;

    /// <summary>The infantry HUD's template.</summary>
    public Template? FPSUIOBJ;

    /// <summary>The infantry HUD's parent.</summary>
    public Node? FPSUINode;

    /// <summary>The soldier's aim button.</summary>
    public Node? SAimBtn;

    /// <summary>The crouch button is down.</summary>
    public bool isGetDown;

    /// <summary>The crouch button's icons: standing and crouched.</summary>
    public Node? W1, W2;

    /// <summary>The charging weapon's fire button is held.</summary>
    public bool isDown;

    /// <summary>The live soldier.</summary>
    public PlayerController? playerCtr { get => field.Live(); set; }

    /// <summary>The infantry HUD.</summary>
    public Node? FPSUI { get => field.Live(); set; }

    /// <summary>Takes the main (0) or the secondary (1) weapon in hand.</summary>
    public void OnChangeWp(int s)
    {
        playerCtr ??= Scene.First<PlayerController>();
        var index = s switch { 0 => MainWid, 1 => GuestWid, _ => -1 };
        if (isReload || index < 0 || playerCtr?.character?.OnTryInventoryForIndex(index) != true) return;

        NowSlot = s;
        Br1.Live()?.Enabled = s == 0;
        Br2.Live()?.Enabled = s == 1;
        if (WP1 is not null) MainWp.Live()?.Icon = WP1.Wicon?.Icon;
        if (WP2 is not null) GuestWp.Live()?.Icon = WP2.Wicon?.Icon;
    }

    /// <summary>The charging weapon's fire button.</summary>
    public void OnDCDown(bool s) => isDown = s;

    public void OnChangeNight()
    {
        if (playerCtr is { } player && !player.Node.IsDead()) NightVision.Toggle(player.PlayerMNv);
    }

    /// <summary>Flips the crouch button's icon.</summary>
    public void OnGetDown()
    {
        isGetDown = !isGetDown;
        W1?.Show(!isGetDown);
        W2?.Show(isGetDown);
    }
}

namespace Flagpoint.Battle;

// The message line, and the countdown outside the boundary.
public sealed partial class kx_TouchHelper
{
    public const int BoundarySeconds = 10;

    private const int BoundaryBlowToSoldier = 1000, BoundaryBlowToVehicle = 10000;

    public Node? MsgUI;
    public Label? MsgText;

    /// <summary>The boundary warning, and its countdown.</summary>
    public Node? WallInfoUI;

    /// <inheritdoc cref="WallInfoUI"/>
    public Label? WallInfoText;

    /// <summary>Whatever of the player's is outside the boundary.</summary>
    [Optional]
    public Node? tmpP;

    private bool messageStays;

    /// <summary>Shows a message for <paramref name="wt"/> seconds; with 0, until a click or a deploy.</summary>
    public void ShowDiyMsg(string s, float wt)
    {
        if (MsgUI is null || MsgText is null) return;
        MsgText.Text = s;
        MsgUI.Show();
        messageStays = wt <= 0;
        if (!messageStays) After(wt, AutoOffMsg);
    }

    /// <summary>Takes away a message that would not go by itself.</summary>
    public void DismissMessage()
    {
        if (messageStays) AutoOffMsg();
    }

    /// <summary>Starts (<paramref name="d"/>) or stops the countdown, showing <paramref name="a"/> seconds.</summary>
    public void ShowWallInfo(int a, bool d)
    {
        if (WallInfoUI is null) return;
        WallInfoUI.Show(d);
        Stop(Wsc);
        if (!d) return;

        WallInfoText?.Text = $"{a}s";
        Run(Wsc);
    }

    /// <summary>Neither a missile nor the boundary is a threat to the dead.</summary>
    public void EndWarnings()
    {
        PlayerAlertStop();
        ShowWallInfo(0, false);
    }

    /// <summary>Clears the message line.</summary>
    private void AutoOffMsg()
    {
        messageStays = false;
        MsgText?.Text = "";
        MsgUI?.Hide();
    }

    /// <summary>Counts down, and then kills whatever of the player's is outside.</summary>
    private IEnumerator<Wait> Wsc()
    {
        for (var seconds = BoundarySeconds; seconds > 0; seconds--)
        {
            WallInfoText?.Text = $"{seconds}s";
            yield return Wait.Seconds(1);
        }

        // A soldier who has boarded in the meantime is struck through his vehicle.
        var stray = tmpP.Live()?.Root;
        stray?.Get<PlayerController>()?.AddDamage(BoundaryBlowToSoldier, "", isZb: false, Side.None, "", "");
        stray?.Get<DamageManager>()?.ApplyDamage(BoundaryBlowToVehicle);
        stray?.Get<LYD>()?.IsBom(needShowCam: true);
        WallInfoUI?.Hide();
    }
}

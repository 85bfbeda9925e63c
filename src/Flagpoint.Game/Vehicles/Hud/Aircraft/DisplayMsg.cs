namespace Flagpoint.Vehicles;

/// <summary>The message line of an aircraft HUD.</summary>
public sealed class DisplayMsg : Component
{
    private const float QuickSeconds = 2, NoticeSeconds = 5;

    public Label? msgTxt;

    /// <summary>It shows only what is sent to it directly.</summary>
    public bool isolateInstance;

    private string lastTimedMsg = "";

    /// <summary>The line that was last shown or reset.</summary>
    public static DisplayMsg? current
    {
        get => Latest<DisplayMsg>.One;
        set => Latest<DisplayMsg>.One = value;
    }

    public static void show(string msg, float seconds) => current?.displayMsg(msg, seconds);

    public static void ShowQuick(string msg) => show(msg, QuickSeconds);

    /// <summary>Sends it to every line that is not isolated, hidden ones too.</summary>
    public static void showAll(string msg, float seconds)
    {
        foreach (var line in Scene.Roots().SelectMany(root => root.AllBelow<DisplayMsg>(includeHidden: true)))
        {
            if (!line.isolateInstance) line.displayMsg(msg, seconds);
        }
    }

    /// <param name="msg">Empty clears the line.</param>
    /// <param name="seconds">0 leaves it standing.</param>
    public void displayMsg(string msg, float seconds = 0)
    {
        msgTxt?.Text = msg;
        if (msg != "") msgTxt?.Node.Show();
        if (msg != "" && seconds <= 0) return;

        Cancel(timedClearMsg);
        lastTimedMsg = msg;
        if (msg != "") After(seconds, timedClearMsg);
    }

    public void displayQuickMsg(string msg) => displayMsg(msg, NoticeSeconds);

    public void showQuick(string msg) => displayMsg(msg, QuickSeconds);

    protected override void OnEnabled()
    {
        if (!isolateInstance) current = this;
    }

    private void timedClearMsg()
    {
        if (msgTxt?.Text == lastTimedMsg) msgTxt.Text = "";
    }
}

namespace Flagpoint.Battle;

// The kill feed.
public sealed partial class kx_TouchHelper
{
    private const float FeedDelay = 2, FeedPollSeconds = 0.5f;

    /// <summary>The codes that have an icon, in the order of <see cref="extIcons"/>.</summary>
    public static readonly IReadOnlyList<string> ExtensionCodes =
    [
        "HS", "CD", "Bomb", "Bomb-WY", "Bomb-LR", "LYD", "AGM-142", "JDAM", "TANK-P", "APC-P", "Jgun-1", "Jgun", "MGun",
        "Missile", "Rocket",
    ];

    private const int FeedRows = 4;

    public Color BlueColor = Color.Bytes(41, 95, 154), RedColor = Color.Bytes(135, 48, 48);

    /// <summary>The two side colours as hexadecimal text.</summary>
    public string BC = "", RC = "";

    /// <summary>The entries that wait for a row.</summary>
    public readonly List<MsgToolData> msgs = [];

    /// <summary>The pool of rows.</summary>
    public readonly List<MsgTool> tmpmsgTool = [];

    /// <summary>A row, and the parent of those that are shown.</summary>
    public Template? MsgToolObj;

    /// <inheritdoc cref="MsgToolObj"/>
    public Node? MsgNode;

    /// <summary>The scale of a shown row.</summary>
    public Vector3 msgInitV = new(0.8f);

    /// <summary>An icon for each of the <see cref="ExtensionCodes"/>.</summary>
    public List<Icon> extIcons = [];

    /// <summary>The icon for any other code.</summary>
    public Icon? DefTM;

    /// <summary>A name without the mark of a destroyed static object.</summary>
    public static string GetRawName(string n) => n.Replace(Names.SceneryDeadMark, "").Replace(" （Die）", "");

    /// <summary>The icon for a code.</summary>
    public Icon? GetExtIcon(string s) => ExtensionCodes.Zip(extIcons).FirstOrDefault(pair => pair.First == s).Second ?? DefTM;

    public Color ColorOf(int side) => side == Side.RU ? RedColor : BlueColor;

    /// <summary>Takes a node off the HUD after <paramref name="t"/> seconds.</summary>
    public void DestroyMsg(Node g, float t)
    {
        After(t, runD);

        void runD()
        {
            g.Live()?.Hide();
            g.Live()?.SetParent(null);
        }
    }

    private static string Colored(string text, Color color) => $"<color=#{color.HexRgb}>{text}</color>";

    /// <summary>The longer the queue, the sooner a row makes room.</summary>
    private static float RowSeconds(int queued) => queued switch
    {
        >= 5 and <= 7 => 3,
        > 8 => 2,
        _ => 4,
    };

    /// <summary>Makes the rows, and then feeds them the entries as they come free.</summary>
    private IEnumerator<Wait> MsgJob()
    {
        for (var i = 0; i < FeedRows && MsgNode is not null; i++)
        {
            if (MsgToolObj?.Spawn(MsgNode).Get<MsgTool>() is not { } row) break;
            row.Node.Hide();
            tmpmsgTool.Add(row);
        }

        yield return Wait.Seconds(FeedDelay);
        while (true)
        {
            if (msgs.Count > 0 && tmpmsgTool.Find(static row => !row.Node.IsShown) is { } free) ShowNextEntry(free);
            yield return Wait.Seconds(FeedPollSeconds);
        }
    }

    private void ShowNextEntry(MsgTool row)
    {
        var entry = msgs[0];
        row.s?.Text = entry.sname == "" ? "" : $"{Colored(entry.sname, entry.scolor)}[{entry.wp}]";
        row.d?.Text = Colored(entry.dname, entry.dcolor);
        row.ExtIcon?.Icon = entry.ext;
        row.Node.SetParent(MsgNode, keepWorldPose: false);
        row.Node.LocalScale = msgInitV;
        row.Node.Show();
        row.SetHide(RowSeconds(msgs.Count));
        msgs.RemoveAt(0);
    }
}

namespace Flagpoint.Battle;

// What the HUD makes of the player's own kills: an icon with the victim's name, and a row of banners.
public sealed partial class kx_TouchHelper
{
    private const int MostBanners = 4;
    private const float BannerLife = 3;
    private const float BannerMoveSeconds = 0.5f;
    private const float BannerPollSeconds = 0.2f;

    /// <summary>By how many banners stand: the move that each of them makes to clear the middle.</summary>
    private static readonly int[][] BannerMoves = [[], [1], [2, 1], [2, 1, 3], [2, 1, 4, 3]];

    /// <summary>A kill icon, and a kill banner.</summary>
    public Template? KIconObj, MyKObj;

    /// <summary>The parents of the icons and of the banners.</summary>
    public Node? KIconNode, MyKNode;

    /// <summary>The icons that wait to be shown.</summary>
    public readonly List<GoodKill> AllIcon = [];

    /// <summary>The banners that wait to be shown.</summary>
    public readonly List<string> MKMsg = [];

    /// <summary>Counts the banners, for their names.</summary>
    private int mInex;

    /// <summary>Queues both the banner and the icon for a kill of the player's.</summary>
    public void AnnounceKill(string victim, int victimSide, string weapon)
    {
        MyKEf(victim);
        ShowMyKicon(victimSide == PlayerTeam ? GoodKill.Friend : GoodKill.Enemy, victim, weapon);
    }

    /// <summary>Queues an icon for the kill of an enemy (<paramref name="s"/> 1) or of a friend (2).</summary>
    public void ShowMyKicon(int s, string eName, string wpName)
    {
        if (KIconNode is null || KIconObj?.Spawn(KIconNode).Get<GoodKill>() is not { } icon) return;
        icon.eName?.Text = eName;
        icon.hK?.Text = wpName;
        icon.dd = s;
        AllIcon.Add(icon);
    }

    /// <summary>Queues a kill banner.</summary>
    public void MyKEf(string s) => MKMsg.Add(s);

    /// <summary>How many banners stand.</summary>
    public int getMK() => MyKNode?.Children.Count ?? 0;

    private static void Push(IEnumerable<Node> banners, int[] moves)
    {
        foreach (var (banner, move) in banners.Zip(moves)) banner.Get<MyKLib>()?.SetEf(move);
    }

    /// <summary>Shows the waiting icons one at a time.</summary>
    private IEnumerator<Wait> OneRunJob()
    {
        GoodKill? shown = null;
        while (true)
        {
            shown.Live()?.OnHide();
            if (AllIcon.Count > 0)
            {
                (shown = AllIcon[0]).OnShow();
                AllIcon.RemoveAt(0);
            }

            yield return Wait.Seconds(AllIcon.Count > 1 ? 1 : 2);
        }
    }

    /// <summary>Raises the waiting banners, pushing the others aside.</summary>
    private IEnumerator<Wait> runMkJob()
    {
        while (true)
        {
            yield return Wait.Seconds(BannerPollSeconds);
            if (MKMsg.Count == 0 || getMK() > MostBanners || MyKObj is null || MyKNode is null) continue;

            var standing = MyKNode.Children.ToArray();
            Push(standing, BannerMoves[standing.Length]);
            if (standing.Length > 0) yield return Wait.Seconds(BannerMoveSeconds);
            RaiseBanner(MyKObj);

            if (MKMsg.Count >= 2 && standing.Length == MostBanners)
            {
                yield return Wait.Seconds(BannerMoveSeconds);
                standing[0].Destroy();
                standing[2].Destroy();
                Push(MyKNode.Children.Except([standing[0], standing[2]]), BannerMoves[3]);
                yield return Wait.Seconds(BannerMoveSeconds);
                RaiseBanner(MyKObj);
            }

            mInex++;
        }
    }

    private void RaiseBanner(Template template)
    {
        MKMsg.RemoveAt(0);
        var banner = template.Spawn(MyKNode);
        banner.Name = $"MYK_{mInex}";
        banner.Show();
        banner.Destroy(BannerLife);
        banner.Get<MyKLib>()?.SetEf(0);
    }
}

namespace Flagpoint.Battle;

// The books: every fighter's kills and deaths.
public sealed partial class kx_TouchHelper
{
    /// <summary>A name that is never booked or listed.</summary>
    private const string StandInName = "PlayerTankTmp";

    private const int KillEvent = 1, CaptureEvent = 2;
    private const int AddKill = 1, AddDeath = 2;

    public readonly List<TeamScore> AllScore = [];

    /// <summary>Flag captures.</summary>
    public readonly List<MsgItem> MsgJobs = [];

    /// <summary>Tallies: the player's deaths, kills of enemies and of friends, and hits on friends.</summary>
    public int MyD, MyK, MyKF, Fdg;

    /// <summary>The player's bullets since the last tracer.</summary>
    public int Fnum;

    /// <summary>Cleared when the player dies.</summary>
    public bool myFindPlayer;

    /// <inheritdoc cref="myFindPlayer"/>
    public int myFindPlayerTotal;

    /// <summary>
    /// The feed's entry for whoever has killed the player since he deployed; in a large battle the feed lags far behind.
    /// </summary>
    public MsgToolData? PlayersDeath { get; private set; }

    /// <summary>Puts a kill in the feed and books it.</summary>
    /// <param name="weapon">The text in the feed's brackets.</param>
    /// <param name="extension">The code of the feed's icon.</param>
    public void PostKill(string killer, int killerSide, string victim, int victimSide, string weapon, string extension)
    {
        var entry = new MsgToolData(ColorOf(killerSide), ColorOf(victimSide), killer, victim, weapon, GetExtIcon(extension));
        msgs.Add(entry);
        if (victim == Names.Player && !Names.IsPlayer(killer)) PlayersDeath = entry;
        BuildKillMsg(killer, victim, killerSide, victimSide, KillEvent);
    }

    /// <summary>Books a kill of <paramref name="targer"/> (<paramref name="d"/> 1) or a flag capture (2).</summary>
    public void BuildKillMsg(string killer, string targer, int k_relationship, int d_relationship, int d)
    {
        if (killer == "" || targer is "" or StandInName) return;
        if (Names.IsPlayer(killer)) killer = Names.Player;
        if (Names.IsPlayer(targer)) targer = Names.Player;

        if (d == CaptureEvent) MsgJobs.Add(new(killer, kx_Localization.Text("occupied"), targer, k_relationship));
        if (d != KillEvent) return;

        var isOwnHand = killer == targer;
        if (!isOwnHand && k_relationship != d_relationship) SetUserScore(killer, AddKill, k_relationship);
        SetUserScore(targer, AddDeath, isOwnHand ? k_relationship : d_relationship);
    }

    /// <summary>Adds a kill (<paramref name="a"/> 1) or a death (2) to the fighter named <paramref name="u"/>.</summary>
    public void SetUserScore(string u, int a, int Relationship)
    {
        if (a <= 0 || Relationship is not (Side.US or Side.RU) || u == "") return;

        var row = GetUserScore(u);
        if (row is null) AllScore.Add(row = new(u, Relationship));
        if (a == AddKill) row.TeamUserKill++;
        if (a == AddDeath) row.TeamUserDie++;
        UpdateScoreUI();
    }

    public TeamScore? GetUserScore(string u) => AllScore.Find(row => row.TeamUserName == u);

    /// <summary>The kills (<paramref name="dp"/> 0) or the deaths of side <paramref name="a"/>.</summary>
    public int GetTeamScore(int a, int dp = 0) =>
        AllScore.Sum(row => row.Relationship != a ? 0 : dp == 0 ? row.TeamUserKill : row.TeamUserDie);

    public void UpdateScoreUI() => ScoreBarTool.Instance?.SetScore(GetTeamScore(Side.US), GetTeamScore(Side.RU));
}

namespace Flagpoint.Battle;

// Pause, the end of the battle and its score board, and the way back to the menu.
public sealed partial class kx_TouchHelper
{
    private const float BannerSeconds = 3;
    private const int FlagWorth = 100;

    /// <summary>The end has begun.</summary>
    public bool GameIsEnd;

    public bool OnPaused;
    public Node? PausePanel;

    /// <summary>The map's background sound.</summary>
    public Speaker? MapEf;

    /// <summary>The end banner and its text.</summary>
    public Node? GameEndUI, EndBattleText;

    /// <summary>The score board, its two columns, and the parents of their rows.</summary>
    public Node? GameFinishUI, BlueListObj, RedListObj, BlueList, RedList;

    /// <summary>One row of the board.</summary>
    public Template? UserItemPanel;

    /// <summary>The winner's banner over each column.</summary>
    public Node? LeftWinUI, RightWinUI;

    /// <summary>The colour of the player's name on the board.</summary>
    public Color PlayColor = Color.Bytes(55, 253, 68);

    /// <summary>Each column's rows, once the board is built.</summary>
    public readonly List<TeamScore> BlueTmp = [], RedTmp = [];

    /// <summary>Names that get a row even without a kill or a death.</summary>
    public List<string> AllBlueUser = [], AllRedUser = [];

    /// <summary>The battle or the zombie run is over for good: neither pause nor Apply acts any more.</summary>
    public bool IsFinished { get; set; }

    /// <summary>Shows the end banner. The fighting goes on, and counts, until the board follows.</summary>
    public void GameEnd(int a = 1)
    {
        if (GameIsEnd) return;
        GameIsEnd = true;
        GameEndUI?.Show();
        EndBattleText?.Show();
        After(BannerSeconds, GameIsFinish);
        Interstitials.Rearm();
        Interstitials.Load();
    }

    public void GameIsFinish()
    {
        IsFinished = true;
        GameEndUI?.Hide();
        if (ZbMod.Instance is null && AllScore.Count > 0) ShowScoreBoard();
        Interstitials.Show();
        Time.Scale = 0;
        App.Audio.IsPaused = true;
    }

    public void OnPauseClick()
    {
        if (IsFinished) return;
        OnPaused = !OnPaused;
        Time.Scale = OnPaused ? 0 : 1;
        MapEf?.IsPaused = OnPaused;
        PausePanel?.Show(OnPaused);
        App.Audio.IsPaused = OnPaused;
    }

    public void GoToMain()
    {
        App.Audio.IsPaused = true;
        Time.Scale = 1;
        App.Load(SceneNumbers.Menu);
    }

    private static void ShowWinner(Node? banner, bool isShown, string text)
    {
        if (!isShown || banner is null) return;
        banner.Show();
        banner.GetBelow<Label>()?.Text = text;
    }

    private void ShowScoreBoard()
    {
        if (GameFinishUI is null || BlueListObj is null || RedListObj is null || BlueList is null || RedList is null) return;
        GameFinishUI.Show();
        BlueListObj.Show();
        RedListObj.Show();
        FillColumn(Side.US, BlueTmp, AllBlueUser, BlueList);
        FillColumn(Side.RU, RedTmp, AllRedUser, RedList);

        var lead = TotalOf(Side.US) - TotalOf(Side.RU);
        var text = lead == 0 ? "" : $"【{kx_Localization.Text("winning")}】";
        ShowWinner(LeftWinUI, lead >= 0, text);
        ShowWinner(RightWinUI, lead <= 0, text);
    }

    public int TotalOf(int side) => GetTeamScore(side) + FlagWorth * qf_FlagPointMode.CountOwnedBy(side);

    private void FillColumn(int side, List<TeamScore> rows, List<string> alwaysListed, Node column)
    {
        rows.AddRange(AllScore.Where(row => row.Relationship == side));
        foreach (var name in alwaysListed.Except([StandInName, Names.Player])) ListOnce(name);
        if (rows.Count > 0 && side == PlayerTeam) ListOnce(Names.Player);

        foreach (var row in rows.OrderByDescending(row => row.TeamUserKill))
        {
            var line = UserItemPanel?.Spawn(column);
            var name = row.TeamUserName.Replace("(Die)", "");
            Write("UserNameText", name == Names.Player ? $"<b>{Colored(name, PlayColor)}</b>" : name);
            Write("UserKillText", $"{row.TeamUserKill}");
            Write("UserDieText", $"{row.TeamUserDie}");

            void Write(string cell, string text) => line?.Child(cell)?.Get<Label>()?.Text = text;
        }

        void ListOnce(string name)
        {
            if (!rows.Exists(row => row.TeamUserName == name)) rows.Add(new(name, side));
        }
    }
}

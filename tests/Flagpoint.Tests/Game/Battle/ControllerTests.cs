/*
 * Exercises the battle controller kx_TouchHelper in a nearly empty scene: stored settings, the
 * booking of kills, the kill feed, the target lists and the message line. Begin puts a controller
 * on a node of its own, and a test fills in just the parts of the HUD it needs. Preferences have
 * to be set before Begin, since they are read as the controller starts.
 */
namespace Flagpoint.Tests;

public sealed class ControllerTests
{
    private readonly App app = new();

    /// <summary>
    /// A value without a row falls back to the first one, separately for each setting: 5 still
    /// picks the kill limit 1500 but is too high for squads and difficulty, and -3 fits none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100, 0)]
    [InlineData(2, 4, 300, 2)]
    [InlineData(4, 10, 800, 0)]
    [InlineData(5, 1, 1500, 0)]
    [InlineData(-3, 1, 100, 0)]
    public void StoredSettingsPickTheirRows(int stored, int squads, int killLimit, int difficulty)
    {
        foreach (var key in new[] { Settings.BotCount, Settings.KillLimit, Settings.Difficulty }) app.Prefs.Set(key, stored);
        var battle = Begin(new());
        Assert.Equal((squads, killLimit, difficulty), (battle.TeamBotNum, battle.AllKillBot, battle.GameEasy));
    }

    /// <summary>
    /// Killing a team-mate books only the death. "Player_Shell" and "PlayerRobot" both count as
    /// "Player", while the victim "PlayerTankTmp" or a nameless killer books nothing at all.
    /// </summary>
    [Theory]
    [InlineData("Ann", 0, "Bob", 1, "Ann 1/0, Bob 0/1")]
    [InlineData("Ann", 0, "Al", 0, "Al 0/1")]
    [InlineData("Player_Shell", 0, "Player", 0, "Player 0/1")]
    [InlineData("PlayerRobot", 0, "Bob", 1, "Player 1/0, Bob 0/1")]
    [InlineData("Ann", 0, "PlayerTankTmp", 1, "")]
    [InlineData("", -1, "Bob", 1, "")]
    public void AKillIsBooked(string killer, int killerSide, string victim, int victimSide, string rows)
    {
        var battle = Begin(new());
        battle.BuildKillMsg(killer, victim, killerSide, victimSide, 1);
        Assert.Equal(
            rows, string.Join(", ", battle.AllScore.Select(row => $"{row.TeamUserName} {row.TeamUserKill}/{row.TeamUserDie}")));
    }

    [Fact]
    public void ABurstOfKillsDrainsThroughFourReusedRows()
    {
        var feed = app.Scene.Add("HUD").AddChild("Feed");
        var battle = Begin(new() { MsgNode = feed, MsgToolObj = new("Row", row => row.Add<MsgTool>()) });
        for (var kill = 0; kill < 20; kill++) battle.PostKill("Ann", 0, $"Bob {kill}", 1, "AR-15", "HS");

        app.Run(5);
        Assert.Equal(4, feed.Children.Count(row => row.IsShown));
        app.Run(25);
        // The queue is empty, and the four rows have left the feed for tmpmsgTool, from where they
        // are used again.
        Assert.Equal((0, 4, 0), (battle.msgs.Count, battle.tmpmsgTool.Count, feed.Children.Count));
    }

    [Fact]
    public void TheDeadAndTheDestroyedLeaveTheTargetLists()
    {
        var battle = Begin(new());
        // The tag sits on a child, while death and destruction below strike its root, so the list
        // has to look at the whole figure.
        var fighters = Enumerable.Range(0, 3)
            .Select(number => app.Scene.Add($"Bot {number}").AddChild(new Node { Tag = Tags.RU })).ToList();
        // Long enough for the controller to refresh its lists, which does not happen on each tick.
        app.Run(1.1f);
        Assert.Equal(fighters, battle.us_target);

        fighters[0].Root.MarkDead();
        fighters[1].Root.Destroy();
        app.Run(1.1f);
        Assert.Equal([fighters[2]], battle.us_target);
    }

    [Fact]
    public void OnlyAMessageWithoutATimeoutIsDismissed()
    {
        var line = app.Scene.Add("Message");
        var battle = Begin(new() { MsgUI = line, MsgText = line.Add(new Label("")) });
        battle.ShowDiyMsg("too low", 2);
        battle.DismissMessage();
        Assert.True(line.IsShown);

        app.Run(3);
        // The timed message has run out by now. Applying without a chosen point shows one without
        // a timeout, which outlasts five seconds and goes only when dismissed.
        battle.OnApply();
        app.Run(5);
        Assert.True(line.IsShown);
        battle.DismissMessage();
        Assert.False(line.IsShown);
    }

    private kx_TouchHelper Begin(kx_TouchHelper battle) => app.Scene.Add("Battle").Add(battle);
}

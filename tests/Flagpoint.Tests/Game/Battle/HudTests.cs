/*
 * Checks the parts of the battle display that depend on time or order: the kill feed, kill icons,
 * banners, the damage indicator, the final result and the missile picture. Each test builds only
 * the nodes it looks at and hands them to a controller through Begin. SecondsUntil then steps the
 * app and returns the time a condition took, so that durations can be compared.
 */
namespace Flagpoint.Tests;

public sealed class HudTests
{
    private readonly App app = new();

    /// <summary>
    /// The time does not simply fall as the queue grows: 5 to 7 messages give three seconds, 8 give
    /// four again, and 9 give two.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 2)]
    public void AFeedRowStaysByTheLengthOfTheQueue(int queued, float seconds)
    {
        var feed = app.Scene.Add("HUD").AddChild("Feed");
        var battle = Begin(new() { MsgNode = feed, MsgToolObj = new("Row", row => row.Add<MsgTool>()) });
        for (var kill = 0; kill < queued; kill++) battle.PostKill("Ann", 0, "Bob", 1, "AR-15", "");

        // Waits until the first message has left the queue, so that the time below starts when its
        // row appears. Single also demands that no other row is up yet.
        SecondsUntil(() => battle.msgs.Count < queued);
        var row = feed.Children.Single(row => row.IsShown);
        Assert.Equal(seconds, SecondsUntil(() => !row.IsShown), 0.1f);
    }

    [Fact]
    public void ThreeKillIconsShowForOneTwoAndTwoSeconds()
    {
        var icons = app.Scene.Add("Icons");
        var battle = Begin(new() { KIconNode = icons, KIconObj = new("Icon", icon => icon.Add<GoodKill>().Node.Hide()) });
        foreach (var kind in new[] { GoodKill.Enemy, GoodKill.Friend, GoodKill.Enemy }) battle.ShowMyKicon(kind, "Bob", "AR-15");

        SecondsUntil(() => battle.MyK == 1);
        // The icons wait in line as children from the start, so the list is copied before they
        // vanish. Each time runs from the end of the icon before it, which gives the seconds that
        // icon was up.
        var times = icons.Children.ToList().Select(icon => MathF.Round(SecondsUntil(() => !icon.Exists()), 1)).ToList();
        Assert.Equal([1, 2, 2], times);
        // Two enemies and one friend, counted apart.
        Assert.Equal((2, 1), (battle.MyK, battle.MyKF));
    }

    [Fact]
    public void ARunOfKillsGetsABannerEachAndNeverMoreThanFiveAtOnce()
    {
        var row = app.Scene.Add("Banners");
        var battle = Begin(new() { MyKNode = row, MyKObj = new("Banner", banner => banner.Add<MyKLib>()) });
        for (var kill = 0; kill < 12; kill++) battle.MyKEf("Bob");

        var (seen, most) = (new HashSet<Node>(), 0);
        // Looks at each tick because a banner may come and go between coarser samples. The set
        // collects distinct nodes: 12 means that no kill shared a banner or lost its own.
        for (var tick = 0; tick < 20 * Clock.TicksPerSecond; tick++)
        {
            app.Tick();
            seen.UnionWith(row.Children);
            most = Math.Max(most, battle.getMK());
        }

        Assert.Equal((12, 0), (seen.Count, battle.getMK()));
        Assert.InRange(most, 4, 5);
    }

    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(-5, 0, 90)]
    [InlineData(5, 0, -90)]
    public void TheIndicatorPointsAtTheAttackerFadesInAndGoes(float right, float ahead, float degrees)
    {
        var eye = app.Scene.Add("Eye").Add<Camera>().Node;
        // The view is turned so that an angle taken from the world's axes instead of the camera's
        // would fail. Left counts as positive: an attacker 5 to the left gives 90, one to the
        // right -90.
        eye.Rotation = Rot.Yaw(70);
        var arc = app.Scene.Add("Arc").Add(new Image());
        Begin(new() { DamageDir = arc }).PointAtAttacker(eye.Right * right + eye.Forward * ahead, Side.RU);

        Assert.Equal(degrees, Num.SignedAngle(arc.Node.LocalAngles.Z), 0.1f);
        app.Run(1.5f);
        Assert.Equal(Color.Red, arc.Color);
        app.Run(0.8f);
        Assert.Equal(0, arc.Alpha);
    }

    [Theory]
    [InlineData(3, 2, true, false)]
    [InlineData(2, 3, false, true)]
    [InlineData(2, 2, true, true)]
    public void TheHigherTotalWinsAndATieShowsBothBanners(int blueKills, int redKills, bool showsLeft, bool showsRight)
    {
        // The panels start hidden, so one that is shown afterwards was switched on by
        // GameIsFinish.
        var battle = Begin(new()
        {
            GameFinishUI = Panel(),
            BlueListObj = Panel(),
            RedListObj = Panel(),
            BlueList = Panel(),
            RedList = Panel(),
            LeftWinUI = Panel(),
            RightWinUI = Panel(),
        });
        for (var kill = 0; kill < blueKills; kill++) battle.BuildKillMsg("Ann", "Bob", Side.US, Side.RU, 1);
        for (var kill = 0; kill < redKills; kill++) battle.BuildKillMsg("Bob", "Ann", Side.RU, Side.US, 1);

        battle.GameIsFinish();
        Assert.Equal((showsLeft, showsRight), (battle.LeftWinUI!.IsShown, battle.RightWinUI!.IsShown));
        // The player is listed although he has neither killed nor died, below Ann who has.
        Assert.Equal(["Ann", "Player"], battle.BlueTmp.Select(row => row.TeamUserName));
    }

    [Fact]
    public void ThePictureBelongsToTheLatestMissileUntilThatIsGone()
    {
        var panel = Begin(new() { RawViewUI = Panel() }).RawViewUI!;
        // The second camera takes the picture over as it is added, which hides the first. The end
        // of the first must therefore leave the panel open, and only the end of the second closes
        // it.
        var (first, second) = (app.Scene.Add("First").Add<RawCam>().Node, app.Scene.Add("Second").Add<RawCam>().Node);
        Assert.False(first.IsShown);

        first.Destroy();
        app.Tick();
        Assert.True(panel.IsShown);
        second.Destroy();
        app.Tick();
        Assert.False(panel.IsShown);
    }

    private kx_TouchHelper Begin(kx_TouchHelper battle) => app.Scene.Add("Battle").Add(battle);

    private Node Panel() => app.Scene.Add("Panel").Hidden();

    private float SecondsUntil(Func<bool> holds) => app.Until(holds, within: 10);
}

/*
 * Runs clips on a small rig and checks the events heard, the hand's position and the driven
 * values, then bends a limb without any clip. Each test gets a fresh app whose rig holds a
 * Listener, to which the clip events write, and a hand resting at (0, 1, 0). The clip tests add
 * their own ClipPlayer and let time pass through app.Run.
 */
namespace Flagpoint.Tests;

public sealed class AnimationTests
{
    private readonly App app = new();
    private readonly Node rig;
    private readonly Node hand;
    private readonly Listener listener;

    public AnimationTests()
    {
        rig = app.Scene.Add("Rig");
        hand = rig.AddChild("Hand", Vec.Up);
        listener = rig.Add<Listener>();
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("cut")]
    [InlineData("fade")]
    [InlineData("swap")]
    [InlineData("hide")]
    public void EveryEventComesOnceWhateverInterrupts(string interruption)
    {
        var player = rig.Add(new ClipPlayer(new(Reload(fillAt: 0.8f), new Clip("Idle", 1, loops: true))));
        player.Play("Reload");
        app.Run(0.5f);

        if (interruption == "cut") player.Play("Idle");
        if (interruption == "fade") player.FadeTo("Idle", 0.1f);
        // At 0.5 seconds only "begin" has been due. The new clip puts "fill" at 0.2, behind the
        // playing time, yet it must still be heard once.
        if (interruption == "swap") player.Clips = new(Reload(fillAt: 0.2f));
        rig.Show(interruption != "hide");
        app.Run(2);
        rig.Show();
        app.Run(2);

        Assert.Equal(["begin", "fill", "end"], listener.Heard);

        // The events are added out of time order, while the test expects to hear them in it.
        static Clip Reload(float fillAt) => new Clip("Reload", 1)
            .Event<Listener>(1, l => l.Heard.Add("end"))
            .Event<Listener>(0, l => l.Heard.Add("begin"))
            .Event<Listener>(fillAt, l => l.Heard.Add("fill"));
    }

    [Fact]
    public void ALoopRaisesItsEventsEachRoundAndNoneAfterItIsLeft()
    {
        var insert = new Clip("Insert", 0.5f, loops: true).Event<Listener>(0, l => l.Heard.Add("round"));
        var graph = new ClipGraph(new ClipLayer("", new ClipState("Insert").Then("Done", p => p.IsSet("Full")), new("Done")));
        var player = rig.Add(new ClipPlayer(new(insert), graph));

        app.Run(1.2f);
        player.Set("Full", true);
        app.Run(2);

        // Rounds begin at 0, 0.5 and 1 second within the first 1.2, and the two seconds after
        // "Full" is set must add none.
        Assert.Equal((3, "Done"), (listener.Heard.Count, player.StateOf()));
    }

    [Fact]
    public void LayersReplaceOrAddAndGiveBackWhatTheyDrove()
    {
        var clips = new ClipSet(
            new Clip("Walk", 1, loops: true).Move("Hand", (0, 2, 0, 0)),
            new Clip("Wave", 1).Move("Hand", (0, 0, 0, 4)).Drive("Grip", (0, 0)),
            new Clip("Kick", 1, loops: true).Move("Hand", (0, 0, 1, 0)));
        var graph = new ClipGraph(
            new("Base", new ClipState("Move").Blends("Pace", (0, "Stand"), (1, "Walk"))),
            new("Action", new("None"), new ClipState("Wave").Then("None")),
            new("Recoil", new ClipState("Kick")) { IsAdditive = true })
        { Defaults = [("Pace", 0.5f), ("Grip", 1)] };
        var player = rig.Add(new ClipPlayer(clips, graph));

        player.Play("Wave", player.LayerNamed("Action"));
        app.Run(0.5f);
        // Wave replaces the base layer and offsets the hand by 4 from its rest, to (0, 1, 4); Kick
        // then adds 1 to y.
        Assert.Equal((new Vector3(0, 2, 4), 0f), (hand.LocalPosition, player.Value("Grip")));

        app.Run(1);
        // Wave has ended: a Pace of 0.5 takes half of Walk's offset of 2, giving (1, 1, 0) before
        // Kick, and Grip returns to its default.
        Assert.Equal((new Vector3(1, 2, 0), 1f), (hand.LocalPosition, player.Value("Grip")));
    }

    [Theory]
    [InlineData(0.3f, 0.2f, 0.4f, 0)]
    [InlineData(0, 0, 0.5f, 0)]
    [InlineData(3, 0, 0, 2)]
    public void AStraightLimbReachesItsGoalOrPointsAtIt(float x, float y, float z, float shortfall)
    {
        var upper = rig.AddChild("Upper");
        var lower = upper.AddChild("Lower", Vec.Forward / 2);
        var limb = new Limb(upper, lower, lower.AddChild("Tip", Vec.Forward / 2));

        limb.Reach(new(x, y, z), hint: Vec.Down);

        // Two halves make a limb of length 1, so a goal 3 away is missed by 2.
        Assert.Equal(shortfall, limb.Tip.Position.DistanceTo(new(x, y, z)), 0.001f);
        Assert.True(lower.Position.Y < 0.001f);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
    }
}

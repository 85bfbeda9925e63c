/*
 * Checks the order of component callbacks, when nodes are destroyed, how searches and scene
 * changes behave, and how time and drawing follow the ticks. Probe components write each callback
 * into the shared log as "node callback". TakeLog returns that text and empties the log, so each
 * assertion sees only what happened since the last call. Delegates on a Probe let a test act in
 * the middle of a callback.
 */
namespace Flagpoint.Tests;

public sealed class LifecycleTests
{
    private readonly App app = new();
    private readonly List<string> log = [];

    [Fact]
    public void ASpawnWakesParentsFirstAndStartsOnTheNextTick()
    {
        Node? foundAtWake = null;
        new Template("parent", root =>
        {
            // The parent's wake looks up the child by name, which works only if the whole tree is
            // in the scene before the first wake runs.
            root.Add(new Probe(log) { Woken = () => foundAtWake = app.Scene.Named("child") });
            // A disabled component still wakes, but gets no enabled, start or frame call; the
            // expected logs therefore name the child just once.
            root.AddChild("child").Add(new Probe(log) { Enabled = false });
        }).Spawn();

        Assert.Equal("parent wake, parent enabled, child wake", TakeLog());
        Assert.NotNull(foundAtWake);
        app.Tick();
        Assert.Equal("parent start, parent frame, parent late", TakeLog());
        app.Tick();
        // The step appears only from the second tick on, and comes before the frame.
        Assert.Equal("parent step, parent frame, parent late", TakeLog());
    }

    [Fact]
    public void ADestroyedNodeLetsGoOfItsComponents()
    {
        var soldier = app.Scene.Add("soldier");
        var chest = soldier.AddChild("chest").Add(new Probe(log)).Node;
        soldier.Destroy();
        app.Tick();
        // The reference to the child outlives the tree, so this shows that destroying the parent
        // empties its children as well.
        Assert.Null(chest.Get<Probe>());
    }

    [Fact]
    public void InANewSceneEveryWakePrecedesEveryStart()
    {
        // Both nodes are drafted before the scene opens. Waking and starting them one by one would
        // put "a start" ahead of "b wake".
        app.Open(new ScenePlan("two", draft => Array.ForEach(["a", "b"], name => draft.Add(name).Add(new Probe(log)))));
        app.Tick();
        Assert.StartsWith("a wake, a enabled, b wake, b enabled, a start, b start", TakeLog());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheTickAndReachesHiddenChildrenThatWoke()
    {
        var tank = app.Scene.Add("tank");
        var probe = tank.Add(new Probe(log));
        // This one wakes before it is hidden, so it must be told of its destruction. The node
        // below was hidden from the start, never woke, and so must stay silent.
        tank.AddChild("soldier").Add(new Probe(log)).Node.Hide();
        tank.AddChild(new Node("never shown") { IsShown = false }).Add(new Probe(log));
        app.Tick();
        TakeLog();

        tank.Destroy();
        // Destroying only marks the node: it exists and gets its last callbacks until the tick
        // ends, and only then do Live and Single return null.
        Assert.True(tank.Exists());
        app.Tick();

        Assert.EndsWith("tank late, tank disabled, tank destroyed, soldier destroyed", TakeLog());
        Assert.Null(probe.Live());
        Assert.Null(app.Scene.Single<Probe>());
    }

    [Fact]
    public void AComponentThatHidesItselfWhileWakingIsNeverEnabled()
    {
        var node = app.Scene.Add("shy");
        // Hiding takes effect while the wake is still running, so neither enabled nor disabled may
        // follow it.
        node.Add(new Probe(log) { Woken = node.Hide });
        app.Tick();
        Assert.Equal("shy wake", TakeLog());
    }

    [Fact]
    public void SearchesFindActiveNodesInCreationOrderAndSingletonsEvenWhenHidden()
    {
        var (first, second, hidden) = (app.Scene.Add("a"), app.Scene.Add("b"), app.Scene.Add("c"));
        var probe = hidden.Add(new Probe(log));
        // Tags are set in reverse order on purpose: the result must follow the order of creation,
        // not of tagging. Hiding the third node then drops it from Tagged and First, but not from
        // Single.
        hidden.Tag = second.Tag = "US";
        first.Tag = "US";
        hidden.Hide();
        second.Name = "renamed";

        Assert.Equal([first, second], app.Scene.Tagged("US"));
        Assert.Null(app.Scene.Named("b"));
        Assert.Same(second, app.Scene.Named("renamed"));
        Assert.Null(app.Scene.First<Probe>());
        Assert.Same(probe, app.Scene.Single<Probe>());
    }

    [Fact]
    public void AHeldLoadWaitsAndThenKeepsOnlyWhatIsKept()
    {
        var game = new App(new() { Scenes = [new("next", draft => draft.Add("new"))] });
        game.Scene.Add("kept").KeptAcrossScenes = true;
        var singletonWasAbsent = false;
        game.Scene.Add("old").Add(new Probe(log)
        {
            Destroyed = () =>
            {
                // By the time an old component hears of its destruction, the lookup must no longer
                // return it.
                singletonWasAbsent = game.Scene.Single<Probe>() is null;
                // Added while the old scene is being torn down, so it must go with that scene; the
                // list of roots below proves that it does.
                game.Scene.Add("orphan");
            },
        });

        var load = game.LoadInBackground(0);
        load.HoldActivation = true;
        game.Run(1);
        // While held, the next scene is built but not entered, so the name is still that of the
        // first scene, which is empty.
        Assert.Equal((SceneLoad.Built, ""), (load.Progress, game.Scene.Name));

        load.HoldActivation = false;
        game.Tick();
        Assert.Equal(["kept", "new"], game.Scene.Roots().Select(root => root.Name));
        Assert.True(singletonWasAbsent);
    }

    [Fact]
    public void AnExceptionIsLoggedOnceInPlayAndFailsATest()
    {
        app.Scene.Add("faulty").Add(new Probe(log) { Framed = () => throw new InvalidOperationException() });
        // With default options the exception leaves Tick and fails the test.
        Assert.Throws<InvalidOperationException>(app.Tick);

        List<string> messages = [];
        var game = new App(new() { FailsOnError = false, Log = messages.Add });
        game.Scene.Add("faulty").Add(new Probe(log) { Framed = () => throw new InvalidOperationException() });
        game.Run(1);
        Assert.Single(messages);
        // One second is 60 ticks, each of which throws: all are counted, but only the first is
        // logged.
        Assert.Equal(60, game.ErrorCount);
    }

    [Fact]
    public void StoppedTimeKeepsFramesButNotSteps()
    {
        app.Scene.Add("a").Add(new Probe(log));
        app.Run(1);
        // Steps run at 50 a second against 60 ticks, so some ticks have no step.
        Assert.Equal(50, log.Count(line => line == "a step"));
        TakeLog();

        app.Time.Scale = 0;
        // Two ticks at 60 a second, which gives two frames and no step while the scale is 0.
        app.Run(2f / 60);
        Assert.Equal("a frame, a late, a frame, a late", TakeLog());
        Assert.Equal(0, app.Time.Delta);
    }

    [Fact]
    public void DrawingBlendsASmallMoveButNotAJump()
    {
        var child = app.Scene.Add("parent").AddChild("child", Vec.Up);
        // Each round ticks first, which settles the previous pose, then moves the parent and asks
        // for the pose halfway. From 0 to 2 that is 1, but the leap from 2 to 500 is drawn at 500
        // at once. The child's own height of 1 stays.
        foreach (var (x, drawnX) in new[] { (2f, 1f), (500f, 500f) })
        {
            app.Tick();
            child.Parent!.Position = new(x, 0, 0);
            Assert.Equal(new(drawnX, 1, 0), child.PoseAt(new(app.Time.Ticks, 0.5f)).Position);
        }
    }

    private string TakeLog()
    {
        var text = string.Join(", ", log);
        log.Clear();
        return text;
    }

    /// <summary>
    /// Writes to the list it is given, so probes on different nodes share one log and their
    /// relative order can be read from it.
    /// </summary>
    private sealed class Probe(List<string> log) : Component
    {
        public Action? Woken { get; init; }

        public Action? Framed { get; init; }

        public Action? Destroyed { get; init; }

        protected override void OnWake() => Note("wake", Woken);

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame", Framed);

        protected override void OnLate() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed", Destroyed);

        private void Note(string callback, Action? then = null)
        {
            // Logged before the delegate runs, so the entry is there even when the delegate
            // throws, and it precedes whatever the delegate causes.
            log.Add($"{Node.Name} {callback}");
            then?.Invoke();
        }
    }
}

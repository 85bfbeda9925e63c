/*
 * Drafts one scene with a hidden root node per bench, then goes through them one at a time: show,
 * try, take a shot, hide. Names join the two halves, since a bench's name in the table is also the
 * name of its root node. After the benches come the developer keys and then the portal, which has
 * to be last because it leaves the scene. The small helpers at the end are shared by the Build and
 * Try methods.
 */
using SkiaSharp;

namespace Flagpoint.Playtest;

/// <summary>
/// A scene of benches for the components that no map carries. A bench is shown while it is tried, and each kind of bench has a
/// file in which it is built and tried.
/// </summary>
public static partial class Workshop
{
    private static readonly Pose View = new(new(0, 2.2f, -7), Rot.Euler(8, 0, 0));

    /// <summary>
    /// To add a bench, write its two methods and a row here; the draft and the tour both run from
    /// this table. The portal is left out of it because the tour could not go on afterwards.
    /// </summary>
    private static readonly (string Name, Action<Node> Build, Action<Playthrough, Node> Try)[] Benches =
    [
        ("charges", BuildCharges, TryCharges), ("vehicle", BuildVehicle, TryVehicle), ("drone", BuildDrone, TryDrone),
        ("movers", BuildMovers, TryMovers), ("cameras", BuildCameras, TryCameras), ("curve", BuildCurve, TryCurve),
        ("panels", BuildPanels, TryPanels), ("relays", BuildRelays, TryRelays), ("swimmer", BuildSwimmer, TrySwimmer),
        ("ladder", BuildLadder, TryLadder), ("showroom", BuildShowroom, TryShowroom),
    ];

    private static ScenePlan Plan => new ScenePlan("workshop", draft =>
    {
        Layers.Fill(draft.Layers);
        draft.Add("Sun", angles: new(45, 30, 0)).Add<Sunlight>();
        draft.Add("View", View.Position, View.Rotation.ToEuler()).Add<Camera>();
        // The floor is one metre thick and centred half a metre down, so its top is at height 0,
        // the same height that the HUD is given for the ground.
        Block(draft.Add("Ground"), "Floor", Vec.Down / 2, new(400, 1, 400), 0x8A8F86).Add(new BoxCollider(new(400, 1, 400)));

        var battle = draft.Add("Battle").Add<kx_TouchHelper>();
        var hud = new BattleHud(draft.Add("Screens"), battle, new() { GroundHeight = (_, _) => 0 });
        SoldierControls.Add(hud);
        AircraftControls.Add(hud);
        // Benches are built hidden, so their parts do not start moving, falling or burning until
        // their turn comes.
        foreach (var (name, build, _) in Benches) build(draft.Add(name).Hidden());
        BuildPortal(draft.Add("portal").Hidden());
    }).WithDeveloperKeys();

    [Scenario("workshop", "Each component that no map carries does its main thing, and the developers' keys work.")]
    public static void Tour()
    {
        List<string> log = [];
        var game = new Playthrough(new(GameSetup.Options with { Seed = Audience.Current.Seed, Log = log.Add }));
        game.App.Open(Plan);
        game.Wait(2);
        foreach (var (name, _, tryIt) in Benches)
        {
            // Some benches bring up control panels or move the camera, so both are reset before
            // the next one.
            kx_TouchHelper.Hide(game.Controller.JoystickUI, game.Controller.SoldierCtrUI, game.Controller.JetCtrUI);
            game.Eye.Place(View.Position, View.Rotation);
            var bench = Open(game, name);
            tryIt(game, bench);
            game.Shot(name);
            bench.Hide();
        }

        TryDeveloperKeys(game, log);
        TryPortal(game, Open(game, "portal"));
    }

    /// <summary>
    /// Shows a bench and runs one frame, so that its components have started before they are
    /// checked. TryMovers counts this frame in its timing.
    /// </summary>
    private static Node Open(Playthrough game, string name)
    {
        var bench = game.Scene.Roots().First(root => root.Name == name);
        bench.Show();
        game.Tick();
        return bench;
    }

    private static void TryDeveloperKeys(Playthrough game, List<string> log)
    {
        // A frame of 0.025 seconds is what gives the 40 FPS expected below.
        game.App.FrameSeconds = 0.025f;
        // The same keys are pressed first without Delete, when they must do nothing, and then with
        // it held down.
        game.Press(Key.N).Press(Key.Enter).Press(Key.F1).Press(Key.F7)
            .Expect(!game.Shows("FPS") && game.App is { WantedScreenshots.Count: 0, WantsToQuit: false })
            .Expect(game.Scene.Name == Plan.Name)
            .Down(Key.Delete).Press(Key.N).Press(Key.Enter).Up(Key.Delete).Expect(game.Shows("Current FPS = 40"));

        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The photographer is disposed before the file is read back. Single also demands that
            // the key presses have asked for exactly one screenshot.
            using (var photographer = new Photographer()) photographer.SaveWanted(game.App, folder.FullName);
            var file = folder.GetFiles("Screenshot_*.png").Single();
            using var picture = SKBitmap.Decode(file.FullName);
            // The picture must have twice the screen's size in both directions, and its file name
            // must have reached the log that the tour passed to the game.
            game.Note($"{file.Name}: {picture.Width}x{picture.Height}")
                .Expect(new Vector2(picture.Width, picture.Height) == game.App.ScreenSize * 2 && log.Contains(file.Name))
                .Expect(picture.GetPixel(2000, 0) != picture.GetPixel(2000, picture.Height - 1), "sky over ground");
        }
        finally
        {
            // The folder goes even when a check above fails, and the picture has been disposed by
            // then, as its scope ends with the try block.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Adds a child that shows a plain box, 0.4 in size unless told otherwise. It has no collider,
    /// so a caller that needs contact adds one.
    /// </summary>
    private static Node Block(Node parent, string name, Vector3 position, Vector3? size = null, int colour = 0xD98A2B) => parent
        .AddChild(name, position).Add(new ModelView(new Shape().Paint(colour).Box(default, size ?? new(0.4f)).ToMesh())).Node;

    private static Node At(this Node bench, string name) =>
        bench.Descendant(name) ?? throw new ScenarioFailure($"expected {name}");

    /// <summary>
    /// Hidden nodes are searched too, since benches hold parts that start out hidden. A missing
    /// part ends the scenario with its type named instead of a null reference later on.
    /// </summary>
    private static T Part<T>(this Node bench) where T : class =>
        bench.GetBelow<T>(includeHidden: true) ?? throw new ScenarioFailure($"expected a {typeof(T).Name}");

    /// <summary>
    /// Near means within 5 centimetres, and Faces below allows 3 degrees, which leaves room for the
    /// length of a frame.
    /// </summary>
    private static bool IsNear(this Node node, Vector3 place) => node.Position.DistanceTo(place) < 0.05f;

    private static bool Faces(this Node node, Vector3 place) => Vec.Angle(node.Forward, place - node.Position) < 3;
}

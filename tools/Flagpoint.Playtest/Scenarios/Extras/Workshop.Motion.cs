/*
 * Builds and tries benches for things that move or turn nodes, for cameras, and for a curve drawn
 * on the screen between two nodes. Positions and speeds are chosen so that the end state can be
 * worked out by hand, and the Try methods compare against those figures. The movers start together
 * when their bench is shown, whereas the cameras are hidden at first and shown one after another.
 */
using Brissel;
using Flagpoint.Extras;

namespace Flagpoint.Playtest;

// Movers, cameras and the screen curve.
public static partial class Workshop
{
    private static void BuildMovers(Node bench)
    {
        // The flag starts hidden and is enabled only by the glider's completion action, so its
        // appearance tells the try that the glide has ended.
        var flag = Block(bench, "Flag", new(3, 2, 0), colour: 0x3FA34D).Hidden();
        var dock = bench.AddChild("Dock", new(3, 1, 0), new(0, 90, 0));
        dock.Add(new MoveObject
        {
            moveObj = Block(bench, "Glider", new(-3, 1, 0)),
            smoothLook = true,
            snapGap = true,
            runActionOnComplete = true,
            actions = new() { enableObjs = [flag], disableObjs = [dock] },
        });
        // The jumper has to land at the peg plus the offset: (-3, 2, 0) plus one up is (-3, 3, 0).
        bench.AddChild("Peg", new(-3, 2, 0))
            .Add(new MoveFuObject { moveObj = Block(bench, "Jumper", default), positionOffSet = Vec.Up });
        // This mover has nothing to move, and the try expects it to hide its own node.
        bench.AddChild("Idle mover").Add<MoveObject>();

        // 45 degrees a second times the factor 2 is a quarter turn in one second.
        Block(bench, "Top", new(-1, 1, 0)).Add(new Spinning { angularSpeed = Vec.Up * 45, factor = 2 });
        // The moon circles (0, 3, 0) at a radius of 2, so a quarter turn takes it from (0, 3, 2)
        // to (2, 3, 0).
        var moon = Block(bench, "Moon", new(0, 3, 2))
            .Add(new SpinningAround { angularSpeed = Vec.Up * 90, worldPos = Vec.Up * 3 });
        Block(bench, "Watcher", Vec.Up).Add(new LookAt { target = moon.Node });
        Block(bench, "Twin", default).Add(new CopyTransform { copy = flag });
        Block(bench, "Sign", new(-4, 1, 0), new(1, 0.6f, 0.05f)).Add<FaceCamera>();
    }

    /// <summary>
    /// Open has already run one frame, which with these 59 makes the full second that the quarter
    /// turns need. The twin is checked while the flag it copies is still hidden. The glider's last
    /// position is compared exactly, as snapGap is set.
    /// </summary>
    private static void TryMovers(Playthrough game, Node bench) => game.Wait(59f / 60)
        .Expect(bench.At("Top").Faces(new(9, 1, 0)) && bench.At("Moon").IsNear(new(2, 3, 0)), "quarter turns in a second")
        .Expect(bench.At("Watcher").Faces(bench.At("Moon").Position) && bench.At("Sign").Faces(game.Eye.Position))
        .Expect(bench.At("Jumper").IsNear(new(-3, 3, 0)) && bench.At("Twin").IsNear(new(3, 2, 0)))
        .Expect(!bench.At("Idle mover").IsShown)
        .Measure("glider, metres still to go", bench.At("Glider").DistanceTo(bench.At("Dock")), 0.7f, 0.9f)
        .Until(() => bench.At("Flag").IsShown, within: 3)
        .Expect(bench.At("Glider").Position == new Vector3(3, 1, 0) && !bench.At("Dock").IsShown);

    private static void BuildCameras(Node bench)
    {
        // With the anchor turned 90 degrees, three metres back means -X, so the view must settle
        // at (2 - 3, 1 + 1, 0) = (-1, 2, 0).
        bench.AddChild("Anchor", new(2, 1, 0), new(0, 90, 0)).Hidden()
            .Add(new CameraMove { smooth = true, positionOffSet = new(0, 1, -3), rotationOffSet = new(10, 0, 0) });
        bench.AddChild("Walker", new(0, 5, 0)).Hidden().Add<WalkingCamera>().Node.Add<Camera>();
        var flyer = bench.AddChild("Flyer", new(0, 20, 0)).Hidden().Add<Camera>().Node;
        flyer.Add(new CameraAircraft { turbulence = false, cursorStartLocked = true, audioSource = flyer.Add<Speaker>() });
    }

    private static void TryCameras(Playthrough game, Node bench)
    {
        var (anchor, walker, flyer) = (bench.At("Anchor"), bench.At("Walker"), bench.At("Flyer"));
        anchor.Show();
        // A heading still below 80 after 0.05 seconds shows that the view glides there instead of
        // jumping; half a second later it must have arrived.
        game.Wait(0.05f).Expect(game.Eye.Forward.Heading() < 80).Wait(0.5f)
            .Expect(game.Eye.IsNear(new(-1, 2, 0)) && Rot.Angle(game.Eye.Rotation, Rot.Euler(10, 90, 0)) < 0.1f);
        // A camera node is hidden again before the next is shown, so that two of them do not
        // compete for the view.
        anchor.Hide();

        walker.Show();
        // The walker starts at a height of five and must come down to one. A mouse move of 180
        // turns it 30 degrees; the far larger move of 2000 shows that the pitch stops at 70.
        game.Hold(Key.W, 1).Expect(walker.IsNear(new(0, 1, 3)), "three metres walked at a height of one")
            .MoveMouse(new(180, -2000)).Tick()
            .Expect(Rot.Angle(walker.Rotation, Rot.Euler(70, 30, 0)) < 0.1f, "the look held at 70 degrees")
            .Press(Key.Space).Expect(walker.Rotation.IsIdentity);
        walker.Hide();

        flyer.Show();
        game.Wait(1).Hold(Key.Shift, 1)
            .Measure("flying camera, metres in a plain and a boosted second", flyer.Position.Z, 14.8f, 15.4f)
            .Hold(Key.E, 0.5f).Measure("flying camera, degrees yawed", flyer.Angles.Y, 47, 53)
            .MoveMouse(new(0, 50)).Wait(0.1f).Measure("flying camera, degrees pitched", flyer.Angles.X, 19, 21)
            .Press(Key.Y).Press(Key.Alt).Expect(CameraAircraft.current is { thrust: 0, audioSource.IsMuted: true })
            .Press(Key.Alt).Press(Key.Period).Expect(CameraAircraft.current is { thrust: 2 });
    }

    private static void BuildCurve(Node bench)
    {
        var line = bench.AddChild("Canvas").AsCanvas(Depth.Hud).Centred("Curve", 0, 0);
        line.Add(new Polyline { Color = Theme.Accent, Width = 3 });
        line.Add(new DrawLine
        {
            m_Start = Block(bench, "Start", new(-3, 1.5f, 0)),
            m_End = Block(bench, "End", new(3, 1.5f, 0)),
        });
    }

    private static void TryCurve(Playthrough game, Node bench)
    {
        var (line, end) = (bench.Part<Polyline>(), bench.At("End"));
        // The curve's points are relative to its node, so the node's screen position is added
        // before comparing with the projected place, to within one pixel.
        bool Reaches(Index point, Node node) =>
            Vector2.Distance(line.Points[point] + line.Node.ScreenPosition, Camera.Main!.ToScreen(node.Position).XY()) < 1;

        // Of 201 points, index 100 is the middle one, with 100 on either side.
        game.Tick().Expect(line.Points.Count == 201 && Reaches(0, bench.At("Start")) && Reaches(^1, end));
        var middle = line.Points[100];
        game.Wait(1).Expect(line.Points[100] == middle, "no redraw while the ends stand still");
        end.Position += Vec.Up;
        // A redraw is not demanded in the very next frame after the end has moved, only within a
        // quarter of a second.
        game.Wait(0.25f).Expect(Reaches(^1, end));
    }
}

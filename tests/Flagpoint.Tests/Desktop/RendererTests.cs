using Flagpoint.Desktop;
using SkiaSharp;

namespace Flagpoint.Tests;

/// <summary>Each test draws a small scene, ahead of a camera at the origin, and reads the middle of the picture.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Mesh Cube = new Shape().Paint(0xFFFFFF).Box((0, 0, 0), (1, 1, 1));

    private readonly App app = new() { ScreenSize = new(160, 90) };
    private readonly Photographer photographer = new();
    private readonly Camera camera;
    private readonly Sunlight sun;

    public RendererTests()
    {
        camera = app.Scene.Add("Camera").Add<Camera>();
        sun = app.Scene.Add(new Node("Sun") { LocalAngles = new(45, 0, 0) }).Add<Sunlight>();
    }

    public void Dispose() => photographer.Dispose();

    [Fact]
    public void TheForegroundShowsThroughAWallAndTheLastViewStays()
    {
        AddCube(new(0, 0, 1), Color.Red);
        var held = AddCube(new(0, 0, 3), Color.Green);
        Assert.True(Middle() is { R: > 0.5f, G: < 0.1f });

        held.InForeground = true;
        camera.Node.Hide();
        Assert.True(Middle() is { R: < 0.1f, G: > 0.5f });
    }

    /// <summary>
    /// The sun shines forward and down, so a roof above a wall ahead shades it, and so does one behind the eye.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(400, 392)]
    [InlineData(10, -4, 14)]
    public void SceneryCastsShadowsNearAndFar(float wallAt, float roofAt, float roofHeight = 8)
    {
        AddCube(new(0, 0, wallAt + 20), Color.White).Node.LocalScale = new(40);
        var roof = new Pose(new(0, roofHeight, roofAt), Quaternion.Identity, new(9, 1, 9));
        app.Scene.Add("Roofs").Add(new Scatter(Cube, [(roof, Color.White)]));
        camera.FieldOfView = 10;
        var shaded = Middle();

        sun.CastsShadows = false;
        Assert.InRange(shaded.R / Middle().R, 0.4f, 0.8f);
    }

    [Fact]
    public void AtNightALampOrNightVisionShowsWhatIsDark()
    {
        (sun.Enabled, app.Scene.Atmosphere.AmbientIntensity) = (false, 0.12f);
        AddCube(new(0, 0, 3), Color.White);
        var dark = Middle();

        var lamp = camera.Node.Add(new Lamp { BeamAngle = 30 });
        Assert.True(Middle().R > dark.R * 2);

        lamp.Enabled = false;
        camera.Node.Add<NightVisionEffect>();
        Assert.True(Middle() is var seen && seen.G > dark.G * 1.3f && seen.G > seen.R * 1.5f);
    }

    /// <summary>Far off a copy is lit by the vertex, and by a lamp only where one reaches it.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(200)]
    public void ALampLightsWhatItReachesNearAndFarOff(float distance)
    {
        (sun.Enabled, app.Scene.Atmosphere.AmbientIntensity) = (false, 0.12f);
        AddCube(new(0, 0, distance), Color.White).Node.LocalScale = new(distance / 3);
        var dark = Middle();

        app.Scene.Add("Lamp", new(0, 0, distance * 0.7f)).Add(new Lamp { Range = distance / 2 });
        Assert.True(Middle().R > dark.R * 2);
    }

    [Fact]
    public void OnlyWhatIsInViewAndInRangeIsDrawn()
    {
        // Drawn whole: in two strips, the posts straight ahead would be drawn by both.
        using var whole = new Photographer(splitsViews: false);
        sun.CastsShadows = false;
        whole.Draw(app);
        var withNothing = whole.Triangles;

        var row = Enumerable.Range(-500, 1000).Select(i => (new Pose(new(0, 0, i * 5 + 2), Quaternion.Identity), Color.White));
        app.Scene.Add("Posts").Add(new Scatter(new Model((Cube, 50)), [.. row]));
        whole.Draw(app);
        Assert.Equal(10 * Cube.TriangleCount, whole.Triangles - withNothing);
    }

    /// <summary>
    /// Meshes share the driver's buffers until these are full, and the copies of many meshes are handed over at once:
    /// each copy of a mesh that comes after many others, on another buffer, still takes its own place and tint.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CopiesOfAMeshAfterManyOthersKeepTheirPlacesAndTints(bool inTwo)
    {
        app.ScreenSize = new(1280, 720);
        sun.CastsShadows = false;

        // Each a mesh of its own of some 3,000 vertices, low down and near, so that they are drawn and stored first.
        for (var filler = 0; filler < 30; filler++)
        {
            Mesh mesh = new Shape().Paint(0xFFFFFF).Row(125, (0.01f, 0, 0), row => row.Box((0, 0, 0), (0.01f, 0.01f, 0.01f)));
            app.Scene.Add("Filler", new(filler * 0.05f - 0.75f, -0.3f, 1)).Add(new ModelView(mesh));
        }

        var far = new Shape().Paint(0xFFFFFF).Box((0, 0, 0), (1, 1, 1)).ToMesh();
        var copies = new[] { (-2.5f, Color.Red), (0f, Color.Green), (2.5f, new Color(0, 0, 1)) };
        var row = copies.Select(copy => (new Pose(new(copy.Item1, 0, 8), Quaternion.Identity), copy.Item2));
        app.Scene.Add("Row").Add(new Scatter(far, [.. row]));
        using var drawing = new Photographer(inTwo);
        using var picture = drawing.Take(app);

        Assert.True(ColorAt(picture, 0.5f - 0.15f) is { R: > 0.5f, G: < 0.1f, B: < 0.1f });
        Assert.True(ColorAt(picture, 0.5f) is { R: < 0.1f, G: > 0.5f, B: < 0.1f });
        Assert.True(ColorAt(picture, 0.5f + 0.15f) is { R: < 0.1f, G: < 0.1f, B: > 0.5f });
    }

    [Fact]
    public void TheUiShowsAnotherCamerasPicture()
    {
        AddCube(new(0, 0, -3), Color.Red);
        var mirror = app.Scene.Add(new Node("Mirror") { LocalAngles = new(0, 180, 0) }).Add(new Camera { PictureSize = new(64) });
        app.Scene.Add("Canvas").Add(new Canvas()).Node.AddChild("Picture").Add(new CameraPicture { Camera = mirror });
        Assert.True(Middle() is { R: > 0.3f, B: < 0.1f });
    }

    /// <summary>
    /// As in the window, the app may tick after a frame is begun and before it is finished: the frame shows the moment
    /// that it began, the world and the UI alike, whether one thread draws it or two.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameDrawnAheadShowsTheMomentItBegan(bool inTwo)
    {
        using var drawing = DrawRedUnderBlueAheadThenRecolour(inTwo, out _);
        using var picture = drawing.TakeLast(app);
        AssertRedUnderBlue(picture);
    }

    /// <summary>
    /// Drawn ahead frame after frame, as in the window, each is shown with its own moment: where the painters draw, the
    /// last frame is finished only once the next one's strips are begun.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesDrawnAheadInTurnEachShowTheirOwnMoment(bool inTwo)
    {
        using var drawing = DrawRedUnderBlueAheadThenRecolour(inTwo, out var cube);
        SKBitmap? first = null;
        drawing.DrawAhead(app, () => first = drawing.TakeLast(app));
        cube.Tint = new(0, 0, 1);
        using var second = drawing.TakeLast(app);

        using (first)
        {
            Assert.NotNull(first);
            AssertRedUnderBlue(first);
        }

        Assert.All([0.45f, 0.55f], across => Assert.True(ColorAt(second, across) is { G: > 0.3f, R: < 0.1f }));
        Assert.True(ColorAt(second, 0.1f) is { R: > 0.9f, G: > 0.9f, B: < 0.1f });
    }

    /// <summary>A frame whose wait to show the last one fails is still finished, and the next is drawn.</summary>
    [Fact]
    public void AFrameDrawnInStripsSurvivesAFailureToShowTheLast()
    {
        app.ScreenSize = new(1280, 720);
        AddCube(new(0, 0, 3), Color.Red);
        using var drawing = new Photographer(splitsViews: true);

        drawing.DrawAhead(app);
        Assert.Throws<TimeoutException>(() => drawing.DrawAhead(app, () => throw new TimeoutException()));
        using var picture = drawing.Take(app);
        Assert.True(ColorAt(picture, 0.5f) is { R: > 0.5f, G: < 0.1f });
    }

    private static Color ColorAt(SKBitmap picture, float across)
    {
        var pixel = picture.GetPixel((int)(picture.Width * across), picture.Height / 2);
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>
    /// Draws ahead a red cube in the middle of a screen of 1280 by 720, under a blue plate over its left fifth, then
    /// turns the cube green and the plate yellow, as a tick may before the frame is finished.
    /// </summary>
    private Photographer DrawRedUnderBlueAheadThenRecolour(bool inTwo, out ModelView cube)
    {
        app.ScreenSize = new(1280, 720);
        cube = AddCube(new(0, 0, 3), Color.Red);
        var plate = app.Scene.Add("Canvas").Add(new Canvas()).Node.AddChild("Plate").Add(new Image(Icon.Solid));
        plate.Node.Add(new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = new(0.2f, 1) });
        plate.Color = new(0, 0, 1);

        var drawing = new Photographer(inTwo);
        drawing.DrawAhead(app);
        (cube.Tint, plate.Color) = (Color.Green, Color.Yellow);
        return drawing;
    }

    /// <summary>The red cube, on both sides of the middle where two strips meet, and the blue plate.</summary>
    private static void AssertRedUnderBlue(SKBitmap picture)
    {
        Assert.All([0.45f, 0.55f], across => Assert.True(ColorAt(picture, across) is { R: > 0.5f, G: < 0.1f }));
        Assert.True(ColorAt(picture, 0.1f) is { R: < 0.1f, B: > 0.9f });
    }

    private ModelView AddCube(Vector3 position, Color tint) =>
        app.Scene.Add("Cube", position).Add(new ModelView(Cube) { Tint = tint });

    private Color Middle()
    {
        using var picture = photographer.Take(app);
        return ColorAt(picture, 0.5f);
    }
}

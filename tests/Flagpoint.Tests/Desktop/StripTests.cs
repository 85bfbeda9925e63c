using Flagpoint.Desktop;
using SkiaSharp;

namespace Flagpoint.Tests;

public sealed class StripTests
{
    private static readonly Mesh Cube = new Shape().Paint(0xFFFFFF).Box((0, 0, 0), (1, 1, 1));

    [Theory]
    [InlineData(0, 640, 1280)]
    [InlineData(496, 784, 1280)]
    [InlineData(1000, 280, 1280)]
    public void AStripIsStretchedOverTheWholeClipSpace(int left, int width, int whole)
    {
        var strip = new Strip(left, width, whole);
        foreach (var (column, expected) in new[] { (left, -1f), (left + width, 1f), (left + width / 2f, 0f) })
        {
            var x = 2f * column / whole - 1;
            var narrowed = Vector4.Transform(new Vector4(x * 3, 0.5f, 0.2f, 3), strip.Narrowing);
            Assert.Equal(expected, narrowed.X / narrowed.W, 4);
            Assert.Equal((0.5f, 0.2f, 3f), (narrowed.Y, narrowed.Z, narrowed.W));
        }
    }

    /// <summary>A side that costs twice as much a column ends with half as many, in whole blocks, and stays there.</summary>
    [Theory]
    [InlineData(2.0, 1.0, 1f / 3)]
    [InlineData(1.0, 3.0, 0.75f)]
    [InlineData(50.0, 1.0, 0.2f)]
    public void TheSeamMovesUntilBothSidesTakeAsLong(double leftCost, double rightCost, float share)
    {
        var seam = new Seam();
        for (var frame = 0; frame < 30; frame++)
        {
            seam.Balance(leftCost * seam.Share, rightCost * (1 - seam.Share));
        }

        Assert.Equal(share, seam.Share, 0.01f);
        var (left, right) = seam.Split(1000);
        Assert.Equal((0, 1000, 1000), (left.Left, left.Width + right.Width, right.Whole));
        Assert.Equal((left.Width, 0), (right.Left, left.Width % 16));
    }

    /// <summary>
    /// The seam runs through a hot box, its shadow and the sky, and a box held in the foreground; another is held right of
    /// it. Drawn in two strips, the view looks the same, also in a thermal image, whose heat bleeds across the seam.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AViewDrawnInTwoStripsLooksAsWhole(bool thermal)
    {
        var app = new App { ScreenSize = new(1280, 720) };
        var camera = app.Scene.Add("Camera", new Vector3(0, 2, 0)).Add<Camera>();
        camera.Node.Face(new(0, 0, 12));
        if (thermal) camera.Node.Add(new NightVisionEffect { Thermal = true });
        app.Scene.Add(new Node("Sun") { LocalAngles = new(40, 30, 0) }).Add<Sunlight>();
        app.Scene.Add("Ground", new Vector3(0, -1, 20)).Add(new ModelView(Cube)).Node.LocalScale = new(60, 1, 60);
        foreach (var x in new[] { -4f, 0.3f, 3f })
        {
            app.Scene.Add("Box", new Vector3(x, 1, 10)).Add(new ModelView(Cube) { Tint = Color.Red, Heat = 1 });
        }

        // The first is long and turned across the seam, as a rifle may be.
        foreach (var (x, y, yaw, length) in new[] { (0.15f, 1.8f, 90f, 0.6f), (0.45f, 1.7f, 0f, 0.1f) })
        {
            var held = app.Scene.Add("Held", new Vector3(x, y, 0.9f))
                .Add(new ModelView(Cube) { Tint = Color.Green, InForeground = true });
            (held.Node.LocalScale, held.Node.LocalAngles) = (new(0.06f, 0.06f, length), new(0, yaw, 0));
        }

        using var whole = Picture(app, splits: false);
        using var halves = Picture(app, splits: true);
        var differing = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), halves.GetPixel(x, y));
                var most = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                if (most > 8) differing++;
            }
        }

        Assert.InRange(differing, 0, whole.Width * whole.Height / 10_000);
    }

    private static SKBitmap Picture(App app, bool splits)
    {
        using var photographer = new Photographer(splits);
        return photographer.Take(app);
    }
}

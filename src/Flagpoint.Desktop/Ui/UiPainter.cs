/*
 * Walks the app's visible widgets and turns each graphic into quads in one batch, which is drawn
 * later in a separate step. Images and labels go to their own painters, while lines and camera
 * pictures are handled here. All of them share the batch, and images and labels also share an
 * atlas. Each gathering replaces the one before, and the order of gathering decides what lies on
 * top.
 */
using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>Draws an app's canvases, from back to front.</summary>
public sealed class UiPainter
{
    /// <summary>
    /// The X of 0 makes the batch count the quad as a sprite rather than a plate.
    /// </summary>
    private static readonly Vector4 OpaqueSprite = Vector4.UnitW;

    private readonly Func<Camera, uint> pictureOf;
    private readonly UiBatch batch;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private readonly List<Camera> cameras = [];

    /// <param name="pictureOf">The texture that a camera last drew to, or 0.</param>
    public UiPainter(GL gl, Func<Camera, uint> pictureOf)
    {
        (this.pictureOf, batch) = (pictureOf, new(gl));
        var atlas = new SpriteAtlas(gl, batch);
        (images, texts) = (new(batch, atlas), new(batch, atlas));
    }

    /// <summary>Gathers the canvases as the app shows them now, for <see cref="Draw"/>.</summary>
    public void Gather(App app)
    {
        batch.Begin(app.ScreenSize);
        foreach (var (widget, placement, alpha, clip) in app.Ui.Collect())
        {
            // Less than about one step of 8-bit alpha (1/255) would not show.
            if (widget is not Graphic graphic || graphic.Alpha * alpha < 0.004f) continue;
            var color = graphic.Color.Faded(graphic.Alpha * alpha);
            // Comes before any corners are added, since a change of clip closes the run gathered
            // so far.
            batch.Clip(clip);
            switch (graphic)
            {
                case Image image: images.Draw(image, placement, color); break;
                case Label label: texts.Draw(label, placement, color); break;
                case Polyline line: Draw(line, color); break;
                case CameraPicture picture:
                    // A picture that names no camera shows the last enabled one in the scene that
                    // has a picture size.
                    Draw(picture.Camera ?? NewestPictureCamera(app), PixelFrame.Of(placement), color.Packed);
                    break;
            }
        }

        // Closes the last run, which would otherwise not be drawn.
        batch.End();
    }

    /// <summary>
    /// Draws what was gathered last over the bound target, whose viewport is the app's screen size; depth test and
    /// culling are off.
    /// </summary>
    public void Draw() => batch.Draw();

    internal static Color ShadowOf(Color color) => Color.Black.Faded(color.A * 0.6f);

    private Camera? NewestPictureCamera(App app) =>
        app.Scene.All(cameras).FindLast(static camera => camera is { Enabled: true, PictureSize: not null });

    private void Draw(Camera? camera, PixelFrame frame, uint color)
    {
        // A camera that has drawn nothing yet has texture 0, and its picture is left out.
        if (camera is null || pictureOf(camera) is not (> 0 and var texture)) return;
        batch.Use(texture);
        batch.Add(Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));

        UiVertex Corner(Vector2 at) => new(frame.At(at), at, color, OpaqueSprite);
    }

    private void Draw(Polyline line, Color color)
    {
        var (origin, halfWidth) = (line.Node.ScreenPosition, line.Width * Canvas.Scale / 2);
        // Fewer than two points draw nothing. Neighbouring segments overlap in their round ends,
        // which fills the joints.
        for (var i = 1; i < line.Points.Count; i++)
        {
            Segment(origin + line.Points[i - 1], origin + line.Points[i], halfWidth, color.Packed);
        }
    }

    /// <summary>A plate with round ends.</summary>
    private void Segment(Vector2 from, Vector2 to, float halfWidth, uint color)
    {
        var along = (to - from).Unit();
        // Half the plate's size with its ends: points 10 apart and a half width of 2 give 7 by 2.
        var half = new Vector2(Vector2.Distance(from, to) / 2 + halfWidth, halfWidth);
        // No texture is chosen, so a line can stay in one run with the sprites around it.
        batch.Add(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));

        UiVertex Corner(float x, float y)
        {
            // In pixels from the plate's middle, not a place in a texture. The quad reaches one
            // pixel past the plate on every side, here 8 by 3 for a half of 7 by 2.
            var point = new Vector2(x, y) * (half + Vector2.One);
            var pixel = (from + to) / 2 + along * point.X + new Vector2(-along.Y, along.X) * point.Y;
            return new(pixel, point, color, new(half, halfWidth, 0));
        }
    }
}

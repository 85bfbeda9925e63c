using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The pictures that cameras draw for the UI. Each is drawn only while the UI shows it.</summary>
internal sealed class CameraPictures(GL gl)
{
    private readonly Dictionary<Camera, Picture> pictures = [];

    /// <summary>Whether the UI has asked for a picture that it did not show the frame before.</summary>
    public bool AreBehind { get; private set; }

    /// <summary>The camera's texture, or 0 until the next frame has drawn it.</summary>
    public uint TextureOf(Camera camera)
    {
        if (!pictures.TryGetValue(camera, out var picture)) pictures[camera] = picture = new();
        AreBehind |= !picture.IsFresh;
        picture.IsWanted = true;
        return picture.Target?.Texture ?? 0;
    }

    /// <summary>Whether <see cref="DrawWanted"/> would draw a picture now.</summary>
    public bool AreDue(Stage stage) =>
        !stage.IsNew && pictures.Any(pair => pair.Key.Exists() && Due(stage, pair.Key, pair.Value) is not null);

    public void DrawWanted(Stage stage, WorldRenderer renderer)
    {
        AreBehind = false;
        foreach (var (camera, picture) in pictures)
        {
            if (!camera.Exists() || stage.IsNew)
            {
                picture.Target?.Dispose();
                pictures.Remove(camera);
                continue;
            }

            if (Due(stage, camera, picture) is var (subject, size))
            {
                picture.Subject = subject;
                renderer.Draw(stage, subject.View, (picture.Target ??= new(gl, size)).Destination);
            }

            (picture.IsFresh, picture.IsWanted) = (picture.IsWanted, false);
        }
    }

    /// <returns>What the picture is to show, and its size; none if it is not to be drawn now.</returns>
    private static ((View View, Sky? Sky) Subject, Vector2 Size)? Due(Stage stage, Camera camera, Picture picture)
    {
        if (!picture.IsWanted || !(camera.IsRunning || picture.Target is null) || camera.PictureSize is not { } size)
        {
            return null;
        }

        // A map is a still: it costs as much as the whole battle, and only changes with the view or the weather.
        var subject = (View: View.Of(camera, stage.Moment), stage.Atmosphere.Sky);
        return subject.View.IsParallel && picture.Subject == subject ? null : (subject, size);
    }

    private sealed class Picture
    {
        public RenderTarget? Target { get; set; }

        public (View, Sky?) Subject { get; set; }

        public bool IsWanted { get; set; }

        public bool IsFresh { get; set; }
    }
}

namespace Flagpoint.Engine;

/// <summary>
/// A view along its node's forward axis. Of those that draw to the screen, the one shown last is the main camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The main camera, or none while no camera is shown.</summary>
    public static Camera? Main => App.Current.Scene.MainCamera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The field of view for <see cref="ModelView.InForeground"/> models.</summary>
    public float ForegroundFieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 6000;

    /// <summary>When above 0 the view is parallel, and covers this many metres from bottom to top.</summary>
    public float ParallelHeight { get; set; }

    /// <summary>The layers that it draws.</summary>
    public LayerSet Sees { get; set; } = LayerSet.All;

    /// <summary>When set, it draws a picture of so many pixels for the UI to show, and not to the screen.</summary>
    public Vector2? PictureSize { get; init; }

    private Vector2 Size => PictureSize ?? App.ScreenSize;

    /// <summary>Half the width and the height of the near plane, in metres. Whatever comes nearer is cut open.</summary>
    public Vector2 NearHalfSize => ParallelHeight > 0
        ? new Vector2(Size.X / Size.Y, 1) * ParallelHeight / 2
        : new Vector2(Size.X / Size.Y, 1) * Near * MathF.Tan(FieldOfView / 2 * Num.ToRadians);

    /// <summary>Pixels from the bottom left, with the depth in z: negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Node.DirectionToLocal(point - Node.Position);
        return new(Size / 2 + local.XY() * PixelsPerMetre(local.Z), local.Z);
    }

    /// <summary>As <see cref="ToScreen"/>, with x and y as fractions of the view.</summary>
    public Vector3 ToView(Vector3 point) => ToScreen(point) / new Vector3(Size, 1);

    /// <summary>The point in the world at these pixels and this depth.</summary>
    public Vector3 ToWorld(Vector3 screen) =>
        Node.Position + Node.Rotation * new Vector3((screen.XY() - Size / 2) / PixelsPerMetre(screen.Z), screen.Z);

    /// <summary>
    /// The share of the view's height that a metre takes up at a point; 0 if that is over a margin out of view.
    /// </summary>
    public float SizeInView(Vector3 point, float margin)
    {
        var local = Node.DirectionToLocal(point - Node.Position);
        var scale = PixelsPerMetre(MathF.Max(local.Z, Near));
        var beyond = Vector2.Abs(local.XY()) - Size / 2 / scale;
        return IsRunning && local.Z > -margin && beyond.X < margin && beyond.Y < margin ? scale / Size.Y : 0;
    }

    protected override void OnEnabled()
    {
        if (PictureSize is null) Scene.ScreenCameras.Add(this);
    }

    protected override void OnDisabled() => Scene.ScreenCameras.Remove(this);

    private float PixelsPerMetre(float depth) => ParallelHeight > 0
        ? Size.Y / ParallelHeight
        : Size.Y / (2 * MathF.Tan(FieldOfView / 2 * Num.ToRadians) * (depth == 0 ? 1e-6f : depth));
}

namespace Flagpoint.Desktop;

/// <summary>A camera's settings at one instant. It outlives the camera, as the last view stays when none is shown.</summary>
internal readonly record struct View(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float ForegroundFieldOfView, float Near, float Far,
    float ParallelHeight, LayerSet Sees, Color? NightVision, bool IsThermal)
{
    private const float OrdinaryFieldOfView = 60;
    private const float ForegroundNear = 0.01f, ForegroundFar = 30, ForegroundReach = 4;

    public bool IsParallel => ParallelHeight > 0;

    public Vector3 Forward => Rotation * Vec.Forward;

    /// <summary>Multiplies distances when a level of detail is chosen: below 1 when zoomed in.</summary>
    public float Nearness => MathF.Min(HalfHeight(FieldOfView) / HalfHeight(OrdinaryFieldOfView), 1);

    public static View Of(Camera camera, DrawMoment moment)
    {
        var pose = camera.Node.PoseAt(moment);
        var effect = camera.Get<NightVisionEffect>() is { Enabled: true } found ? found : null;
        return new(
            pose.Position, pose.Rotation, Num.Clamp(camera.FieldOfView, 0.1f, 170), camera.ForegroundFieldOfView, camera.Near,
            camera.Far, camera.ParallelHeight, camera.Sees, effect?.nightVisionColor, effect is { ShowsHeat: true });
    }

    /// <summary>A parallel view of a box.</summary>
    public static Matrix4x4 BoxToClip(Vector3 position, Quaternion rotation, Vector2 size, float near, float far) =>
        ToClip(position, rotation, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    public Matrix4x4 WorldToClip(float aspect) => IsParallel
        ? BoxToClip(Position, Rotation, new Vector2(aspect, 1) * ParallelHeight, Near, Far)
        : Perspective(FieldOfView, aspect, Near, Far);

    public Matrix4x4 ForegroundToClip(float aspect) => Perspective(ForegroundFieldOfView, aspect, ForegroundNear, ForegroundFar);

    /// <summary>What is marked for the foreground is drawn there only for the camera that holds it.</summary>
    public bool IsInForeground(Vector3 point) => !IsParallel && point.DistanceTo(Position) < ForegroundReach;

    /// <summary>Half the view's height, a metre from the eye.</summary>
    public static float HalfHeight(float fieldOfView) => MathF.Tan(fieldOfView / 2 * Num.ToRadians);

    private Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) => ToClip(
        Position, Rotation, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Num.ToRadians, aspect, near, far));

    /// <summary>The last factor stretches depth from the library's 0..1 to OpenGL's -1..1.</summary>
    private static Matrix4x4 ToClip(Vector3 position, Quaternion rotation, Matrix4x4 projection) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverse()) * projection
        * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
}

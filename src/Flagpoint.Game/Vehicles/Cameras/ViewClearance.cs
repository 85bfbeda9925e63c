namespace Flagpoint.Vehicles;

/// <summary>
/// Whether a view would cut into something solid, a roof, a wall, a hull or the ground, and how far out along its boom
/// it can stand without doing so.
/// </summary>
public static class ViewClearance
{
    /// <summary>Swept along the boom: thin, to find what stands between. The near plane sees to the rest.</summary>
    private const float LineRadius = 0.1f;

    /// <summary>Places along the boom that are tried, from the first obstacle inward.</summary>
    private const int Tries = 24;

    /// <summary>
    /// Whether the camera, at this place and with its present rotation, has nothing solid between itself and its near
    /// plane. The vehicle that it belongs to does not count.
    /// </summary>
    public static bool IsClear(Camera camera, Vector3 place, Node? own)
    {
        var near = camera.Near;
        var reach = new Vector3(camera.NearHalfSize * 2, near);
        var centre = place + camera.Node.Forward * (near / 2);
        return !App.Current.Scene.Physics.AnyInBox(centre, reach, camera.Node.Rotation, Layers.Solid, own);
    }

    /// <summary>
    /// The metres from <paramref name="pivot"/> along <paramref name="way"/>, at most <paramref name="length"/>, at which
    /// the camera stands just short of whatever solid is in the way.
    /// </summary>
    public static float Reach(Camera camera, Vector3 pivot, Vector3 way, float length, Node? own)
    {
        var physics = App.Current.Scene.Physics;
        var reach = physics.SweepSphere(pivot, LineRadius, way, length, out var hit, Layers.Solid, own)
            ? hit.Distance
            : length;
        var step = reach / Tries;
        while (reach > 0 && !IsClear(camera, pivot + way * reach, own)) reach -= step;
        return MathF.Max(reach, 0);
    }
}

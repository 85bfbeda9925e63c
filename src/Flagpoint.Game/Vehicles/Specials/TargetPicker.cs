namespace Flagpoint.Vehicles;

/// <summary>Turns a tap on a camera's picture into a target, and keeps a lock marker trembling over it.</summary>
/// <param name="groundName">The name of the node that stands for a marked spot.</param>
/// <param name="accepts">Whether a vehicle can be marked itself; otherwise only the spot where it was hit is.</param>
/// <param name="jitter">The marker's range on x, in pixels.</param>
internal sealed class TargetPicker(string groundName, Func<DamageManager, bool> accepts, (int Min, int Max) jitter)
{
    private const float Reach = 20000;
    private const int FramesPerRefresh = 3, LowestJitter = -8, HighestJitter = 7;

    /// <summary>The marked spot.</summary>
    private Node? tmpMK;

    private int frame;

    private static App App => App.Current;

    /// <summary>What this frame's tap has hit, if there was one within the zone.</summary>
    public Node? Pick(Camera camera, UiRect? zone)
    {
        if (App.Input.Tap is not { } pixel || zone?.Contains(pixel) != true) return null;

        var eye = camera.Node.Position;
        var way = camera.ToWorld(new(pixel, Reach)) - eye;
        if (!App.Scene.Physics.Ray(eye, way, Reach, out var hit, Layers.Shootable, skip: camera.Node.Root)) return null;

        var root = hit.Node.Root;
        if (root.Get<SoldierHealth>() is not null || (root.Get<DamageManager>() is { } vehicle && accepts(vehicle))) return root;

        tmpMK = tmpMK.Live() ?? App.Scene.Add(new Node(groundName));
        tmpMK.Position = hit.Point;
        return tmpMK;
    }

    /// <summary>One frame of following a target. The marker is put away while that is behind the camera.</summary>
    public void Follow(Node target, Camera camera, Image? marker)
    {
        if (frame++ % FramesPerRefresh != 0 || marker is null) return;

        var point = camera.ToScreen(target.Position);
        marker.Enabled = point.Z > 0;
        marker.Node.ScreenPosition =
            point.XY() + new Vector2(App.FxRng.Int(jitter.Min, jitter.Max), App.FxRng.Int(LowestJitter, HighestJitter));
    }

    /// <summary>Takes the marked spot out of the scene.</summary>
    public void Clear() => tmpMK?.Destroy();
}

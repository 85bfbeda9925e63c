namespace Dornak.VehiclePhysics;

/// <summary>A chase camera that the look pad swings around its vehicle.</summary>
public sealed class CameraMouseDrag : Component
{
    /// <summary>The pivots that yaw and that pitch.</summary>
    public Node rtH = null!, rtV = null!;

    /// <summary>The least and the greatest pitch.</summary>
    public float upLimit = -20, downLimit = 60;

    /// <summary>How quickly it follows.</summary>
    public float OrbitDampening = 10;

    private float yaw, pitch;

    protected override void OnStep()
    {
        var input = kx_TouchPad.Look();
        (yaw, pitch) = (yaw + input.X, Num.Clamp(pitch - input.Y, upLimit, downLimit));
    }

    // The view turns with the frames; turning with the rarer steps would judder.
    protected override void OnFrame()
    {
        rtH.Swivel(Rot.Yaw(yaw), Time.Delta * OrbitDampening);
        rtV.Swivel(Rot.Euler(pitch, 0, 0), Time.Delta * OrbitDampening);
    }
}

namespace Dornak.VehiclePhysics;

/// <summary>A chase camera that the look pad swings around its vehicle.</summary>
public sealed class CameraMouseDrag : Component
{
    /// <summary>The pivots that yaw and that pitch.</summary>
    public Node rtH = null!, rtV = null!;

    /// <summary>The least and the greatest pitch.</summary>
    public float upLimit = -20, downLimit = 60;

    public float OrbitDampening = 10;

    private float yaw, pitch;

    protected override void OnStep()
    {
        if (kx_TouchHelper.Instance is not { } battle || kx_TouchPad.Instance is not { } pad) return;
        var input = pad.GetInput(battle.Sensitivity);
        (yaw, pitch) = (yaw + input.X, Num.Clamp(pitch - input.Y, upLimit, downLimit));
    }

    // The view turns with the frames; turning with the rarer steps would judder.
    protected override void OnFrame()
    {
        rtH.LocalRotation = Rot.Lerp(rtH.LocalRotation, Rot.Yaw(yaw), Time.Delta * OrbitDampening);
        rtV.LocalRotation = Rot.Lerp(rtV.LocalRotation, Rot.Euler(pitch, 0, 0), Time.Delta * OrbitDampening);
    }
}

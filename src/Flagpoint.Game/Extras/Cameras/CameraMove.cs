namespace Brissel;

/// <summary>An anchor that a camera follows, after every physics step.</summary>
public sealed class CameraMove : Component
{
    /// <summary>With a <see cref="rotateTime"/> of 1, in degrees a second.</summary>
    private const float TurnRate = 100;

    /// <summary>The main camera's node, unless set.</summary>
    public Node? cameraGO;

    public bool translate = true, rotate = true;

    /// <summary>Metres along the anchor's axes, and degrees about them.</summary>
    public Vector3 positionOffSet, rotationOffSet;

    /// <summary>The camera lags behind, the more the greater the two times.</summary>
    public bool smooth;

    public float translateTime = 0.05f, rotateTime = 0.1f;

    /// <summary>The speed at which the camera is catching up.</summary>
    private Vector3 translateVel;

    protected override void OnEnabled()
    {
        cameraGO ??= Camera.Main?.Node;
        translateVel = Vector3.Zero;
        Restart(UpdateCam);
    }

    private IEnumerator<Wait> UpdateCam()
    {
        while (true)
        {
            yield return Wait.Step;
            if (!cameraGO.Exists()) continue;
            if (translate) cameraGO.Position = Toward(cameraGO.Position, Node.Position + Node.DirectionToWorld(positionOffSet));
            if (rotate) cameraGO.Rotation = Toward(cameraGO.Rotation, Node.Rotation * Rot.Euler(rotationOffSet));
        }
    }

    private Vector3 Toward(Vector3 from, Vector3 goal) => smooth && translateTime != 0
        ? Vec.Damp(from, goal, ref translateVel, translateTime * Clock.StepSeconds, Time.Delta)
        : goal;

    private Quaternion Toward(Quaternion from, Quaternion goal) =>
        smooth && rotateTime != 0 ? Rot.Approach(from, goal, TurnRate / rotateTime * Clock.StepSeconds) : goal;
}

namespace Flagpoint.Engine;

/// <summary>Keeps its node a little ahead of the main camera, so that weather need only fall where it is seen.</summary>
public sealed class CameraFollower : Component
{
    private const float MetresAhead = 7;

    /// <summary>It leads a moving camera by about half of a drop's life.</summary>
    private const float SecondsAhead = 0.3f;

    private const float MostLead = 60;

    private Vector3 lastEye;

    protected override void OnFrame()
    {
        if (Camera.Main?.Node is not { } eye) return;
        var lead = (eye.Position - lastEye) * (SecondsAhead * Clock.TicksPerSecond);
        Node.Position = eye.Position + eye.Forward * MetresAhead + lead.Limited(MostLead);
        lastEye = eye.Position;
    }
}

namespace Brissel;

/// <summary>Turns its node about its own axes, for ever.</summary>
public class Spinning : Component
{
    public bool isActive = true;
    public float factor = 1;

    /// <summary>Degrees a second.</summary>
    public Vector3 angularSpeed;

    protected sealed override void OnFrame()
    {
        if (isActive) Spin(factor * angularSpeed * Time.Delta);
    }

    protected virtual void Spin(Vector3 degrees) => Node.Turn(degrees.X, degrees.Y, degrees.Z);
}

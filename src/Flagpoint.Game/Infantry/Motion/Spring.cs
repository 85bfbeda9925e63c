namespace Torvane;

/// <summary>A damped spring that follows a target.</summary>
public sealed class Spring(SpringSettings settings)
{
    /// <summary>The longest slice of time that is integrated at once.</summary>
    private const float stepSize = 1f / 61;

    private const float ShortestFrame = 0.001f;

    private Vector3 end;
    private Vector3 currentValue;
    private Vector3 currentVelocity;
    private Vector3 currentAcceleration;
    private HeldForce heldForce;

    /// <summary>Evaluations for which the held force has acted.</summary>
    private int hFrames;

    public Spring() : this(new(16, 169))
    {
    }

    public void UpdateEndValue(Vector3 value) => end = value;

    public void UpdateEndValue(Vector3 value, Vector3 velocity) => (end, currentVelocity) = (value, velocity);

    public void Adjust(SpringSettings newSettings) => settings = newSettings;

    public void SetHeldForce(HeldForce force) => heldForce = force;

    /// <summary>Puts it at rest at zero.</summary>
    public void Reset() => currentValue = currentVelocity = currentAcceleration = Vector3.Zero;

    public Vector3 Evaluate(SpringSettings newSettings)
    {
        Adjust(newSettings);
        return Evaluate();
    }

    /// <summary>Advances by this frame's time.</summary>
    public Vector3 Evaluate()
    {
        if (heldForce.frames >= 1 && ++hFrames >= heldForce.frames) (hFrames, heldForce) = (0, default);

        var left = App.Current.Time.Delta * settings.speed;
        if (left <= ShortestFrame) return currentValue;

        for (var slice = left > stepSize ? stepSize : left - ShortestFrame; left > 0; left -= slice)
        {
            Integrate(MathF.Min(slice, left));
        }
        return currentValue;
    }

    /// <summary>One step of velocity Verlet.</summary>
    private void Integrate(float seconds)
    {
        currentValue += currentVelocity * seconds + currentAcceleration * (seconds * seconds / 2);
        var stretch = currentValue - (end + heldForce.force);
        var acceleration = (-settings.damping * currentVelocity - settings.stiffness * stretch) / settings.mass;
        currentVelocity += (currentAcceleration + acceleration) * (seconds / 2);
        currentAcceleration = acceleration;
    }
}

namespace Torvane;

/// <param name="speed">Multiplies the spring's time.</param>
public readonly record struct SpringSettings(float damping, float stiffness, float mass = 1, float speed = 1)
{
    public static SpringSettings Default() => new(15, 150);
}

/// <summary>An extra offset of a spring's target, for so many evaluations.</summary>
public readonly record struct HeldForce(Vector3 force, int frames);

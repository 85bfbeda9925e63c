namespace Flagpoint.Vehicles;

/// <summary>A force, <paramref name="p"/>, and a torque, <paramref name="q"/>.</summary>
public readonly record struct BiVector3(Vector3 p, Vector3 q)
{
    public static BiVector3 operator +(BiVector3 a, BiVector3 b) => new(a.p + b.p, a.q + b.q);

    public static BiVector3 operator *(BiVector3 a, float factor) => new(a.p * factor, a.q * factor);

    public static BiVector3 operator *(float factor, BiVector3 a) => a * factor;
}

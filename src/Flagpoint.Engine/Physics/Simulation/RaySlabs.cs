using System.Runtime.CompilerServices;

namespace Flagpoint.Engine;

/// <summary>A ray, made ready for testing against many axis-aligned boxes.</summary>
internal readonly struct RaySlabs(Vector3 origin, Vector3 direction)
{
    private readonly Vector3 inverse =
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-12f)), direction);

    /// <summary>The stretch of the ray's first <paramref name="length"/> metres that lies in a box, if any does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Cross(Vector3 min, Vector3 max, float length, out float enters, out float leaves)
    {
        var (a, b) = ((min - origin) * inverse, (max - origin) * inverse);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        enters = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        leaves = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        return enters <= leaves;
    }
}

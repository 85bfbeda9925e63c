namespace Torvane.Skelmor;

/// <summary>Comparisons within a tolerance, and slopes.</summary>
public static class MathUtilities
{
    public static bool IsBigger(float value, float other, float tolerance) => value > other + tolerance;

    public static bool Equals(float value, float other, float tolerance) => MathF.Abs(other - value) < tolerance;

    /// <summary>The way along a slope that keeps a direction's heading; zero where there is none.</summary>
    public static Vector3 GetTangentToPlane(Vector3 direction, Vector3 normal, Vector3 up) =>
        Vector3.Cross(normal, Vector3.Cross(direction, up).Unit()).Unit();
}

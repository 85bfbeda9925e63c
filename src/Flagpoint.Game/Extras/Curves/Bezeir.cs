namespace Flagpoint.Extras;

/// <summary>Bezier curves of any degree.</summary>
public static class Bezeir
{
    private const int Segments = 200;

    /// <summary>Evenly spaced samples from the first control point to the last; a single point gives a single sample.</summary>
    public static Vector3[] Sample(IReadOnlyList<Vector3> controls) => controls.Count < 2
        ? [.. controls]
        : [.. Enumerable.Range(0, Segments + 1).Select(sample => At(controls, (float)sample / Segments))];

    private static Vector3 At(IReadOnlyList<Vector3> controls, float t)
    {
        var (point, degree, binomial) = (Vector3.Zero, controls.Count - 1, 1UL);
        for (var i = 0; i <= degree; i++)
        {
            point += binomial * MathF.Pow(1 - t, degree - i) * MathF.Pow(t, i) * controls[i];
            binomial = binomial * (ulong)(degree - i) / (ulong)(i + 1);
        }

        return point;
    }
}

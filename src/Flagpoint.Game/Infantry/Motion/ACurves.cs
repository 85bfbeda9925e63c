namespace Torvane;

/// <summary>An offset as curves, three for the location and three for the angles, with the springs that follow them.</summary>
public sealed record ACurves
{
    public float locationMultiplier { get; init; } = 1;

    public SpringSettings locationSpring { get; init; } = SpringSettings.Default();

    public Curve[] locationCurves { get; init; } = [];

    public float rotationMultiplier { get; init; } = 1;

    public SpringSettings rotationSpring { get; init; } = SpringSettings.Default();

    public Curve[] rotationCurves { get; init; } = [];

    /// <summary>The most keys that any one of its curves has.</summary>
    public int CountKeys()
    {
        var most = 0;
        foreach (var curve in locationCurves) most = Math.Max(most, curve.KeyCount);
        foreach (var curve in rotationCurves) most = Math.Max(most, curve.KeyCount);
        return most;
    }
}

public static class AnimationCurveUtilities
{
    /// <summary>Three curves as a vector; anything else is zero.</summary>
    public static Vector3 EvaluateCurves(this Curve[]? curves, float time) =>
        curves is [var x, var y, var z] ? new(x.At(time), y.At(time), z.At(time)) : Vector3.Zero;
}

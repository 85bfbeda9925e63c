namespace Torvane;

/// <summary>Reads sets of curves.</summary>
public static class AnimationCurveUtilities
{
    /// <summary>Three curves as a vector; anything else is zero.</summary>
    public static Vector3 EvaluateCurves(this Curve[]? curves, float time) =>
        curves is [var x, var y, var z] ? new(x.At(time), y.At(time), z.At(time)) : Vector3.Zero;
}

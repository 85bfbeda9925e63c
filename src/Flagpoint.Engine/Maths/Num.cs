namespace Flagpoint.Engine;

/// <summary>Scalar maths. Angles are degrees, and blend factors clamp to 0..1.</summary>
public static class Num
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>From metres a second.</summary>
    public const float ToKilometresAnHour = 3.6f;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float blend) => from + (to - from) * Clamp01(blend);

    /// <summary>How far <paramref name="value"/> lies between the two ends, 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Fraction"/>, eased at both ends.</summary>
    public static float SmoothFraction(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>-1, 0 or 1, from two opposed switches.</summary>
    public static float Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>Wraps into 0..<paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Runs from 0 to <paramref name="length"/> and back as <paramref name="value"/> grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The same angle in -180..180.</summary>
    public static float SignedAngle(float degrees)
    {
        var wrapped = Wrap(degrees, 360);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => SignedAngle(to - from);

    public static float LerpAngle(float from, float to, float blend) => from + AngleBetween(from, to) * Clamp01(blend);

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static float Damp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var frequency = 2 / MathF.Max(seconds, 0.0001f);
        var decay = MathF.Exp(-frequency * delta);
        var offset = from - to;
        var drift = (velocity + frequency * offset) * delta;
        velocity = (velocity - frequency * drift) * decay;
        return to + (offset + drift) * decay;
    }
}

/*
 * Pure functions that shape a progress value. Each clamped version limits x and calls its
 * Unclamped twin, which holds the formula. One direction of a pair is the other turned round, as 1
 * - f(1 - x), so a change to one formula changes both. The in-out curves share InOut, and the
 * springs and bounces share Wave and Decay.
 */
namespace Torvane;

/// <summary>Easing curves from 0 to 1. Each clamps its input to 0..1, unless its name says otherwise.</summary>
public static class EasingFunctions
{
    /// <summary>
    /// Sets how far the overshoot pair strays outside 0..1: EaseOutOvershootUnclamped(0.5) is about
    /// -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float EaseInQuadratic(float x) => EaseInQuadraticUnclamped(Num.Clamp01(x));

    public static float EaseInQuadraticUnclamped(float x) => x * x;

    public static float EaseOutQuadratic(float x) => EaseOutQuadraticUnclamped(Num.Clamp01(x));

    /// <summary>
    /// The quadratic turned round: 0.5 gives 1 - 0.25 = 0.75.
    /// </summary>
    public static float EaseOutQuadraticUnclamped(float x) => 1 - EaseInQuadraticUnclamped(1 - x);

    public static float EaseInOutQuadratic(float x) => EaseInOutQuadraticUnclamped(Num.Clamp01(x));

    public static float EaseInOutQuadraticUnclamped(float x) => InOut(x, 2);

    public static float EaseInCubic(float x) => EaseInCubicUnclamped(Num.Clamp01(x));

    public static float EaseInCubicUnclamped(float x) => x * x * x;

    public static float EaseOutCubic(float x) => EaseOutCubicUnclamped(Num.Clamp01(x));

    public static float EaseOutCubicUnclamped(float x) => 1 - EaseInCubicUnclamped(1 - x);

    public static float EaseInOutCubic(float x) => EaseInOutCubicUnclamped(Num.Clamp01(x));

    public static float EaseInOutCubicUnclamped(float x) => InOut(x, 3);

    public static float EaseInQuartic(float x) => EaseInQuarticUnclamped(Num.Clamp01(x));

    public static float EaseInQuarticUnclamped(float x) => x * x * x * x;

    public static float EaseOutQuartic(float x) => EaseOutQuarticUnclamped(Num.Clamp01(x));

    public static float EaseOutQuarticUnclamped(float x) => 1 - EaseInQuarticUnclamped(1 - x);

    public static float EaseInOutQuartic(float x) => EaseInOutQuarticUnclamped(Num.Clamp01(x));

    public static float EaseInOutQuarticUnclamped(float x) => InOut(x, 4);

    public static float EaseInOvershoot(float x) => EaseInOvershootUnclamped(Num.Clamp01(x));

    public static float EaseInOvershootUnclamped(float x) => 1 - EaseOutOvershootUnclamped(1 - x);

    public static float EaseOutOvershoot(float x) => EaseOutOvershootUnclamped(Num.Clamp01(x));

    public static float EaseOutOvershootUnclamped(float x) => x * x * ((Overshoot + 1) * x - Overshoot);

    public static float EaseInSpring(float x, float damping) => EaseInSpringUnclamped(Num.Clamp01(x), damping);

    /// <summary>
    /// Swings past 1 whenever the wave is negative: at 0.5 with damping 0 the wave is -1 and the
    /// decay about 0.096, which gives 1.096. The end is close to 1 but not exact: about 0.991 with
    /// damping 0 and 0.999 with damping 1.
    /// </summary>
    public static float EaseInSpringUnclamped(float x, float damping) => 1 - Wave(x) * Decay(x, damping);

    public static float EaseOutSpring(float x, float damping) => EaseOutSpringUnclamped(Num.Clamp01(x), damping);

    public static float EaseOutSpringUnclamped(float x, float damping) => 1 - EaseInSpringUnclamped(1 - x, damping);

    public static float EaseInBounce(float x, float damping) => EaseInBounceUnclamped(Num.Clamp01(x), damping);

    /// <summary>
    /// The absolute value folds the swings back, so the result never passes 1: the same 0.5 gives
    /// about 0.904.
    /// </summary>
    public static float EaseInBounceUnclamped(float x, float damping) => 1 - MathF.Abs(Wave(x)) * Decay(x, damping);

    public static float EaseOutBounce(float x, float damping) => EaseOutBounceUnclamped(Num.Clamp01(x), damping);

    public static float EaseOutBounceUnclamped(float x, float damping) => 1 - EaseInBounceUnclamped(1 - x, damping);

    /// <summary>
    /// Two mirrored halves that meet at 0.5. With power 2, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float x, int power) =>
        x < 0.5f ? MathF.Pow(2 * x, power) / 2 : 1 - MathF.Pow(2 - 2 * x, power) / 2;

    /// <summary>
    /// Two full turns between 0 and 1; squaring x makes the later swings come faster.
    /// </summary>
    private static float Wave(float x) => MathF.Cos(4 * MathF.PI * x * x);

    /// <summary>
    /// Falls from 1 at x = 0. More damping makes the exponent steeper, from -6.75 at 0 to -10 at 1.
    /// </summary>
    private static float Decay(float x, float damping) => MathF.Pow(2, x * Num.Lerp(-6.75f, -10, damping));
}

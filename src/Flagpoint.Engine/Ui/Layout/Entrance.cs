namespace Flagpoint.Engine;

/// <summary>Fades and slides its node in whenever it is shown, also while time is stopped.</summary>
/// <param name="from">Where it comes from, in canvas units.</param>
public sealed class Entrance(Vector2 from = default, float delay = 0) : Component
{
    private const float Seconds = 0.18f;

    private Fade fade = null!;
    private Vector3 rest;
    private float progress;

    protected override void OnWake() => (fade, rest) = (Get<Fade>() ?? Node.Add<Fade>(), Node.LocalPosition);

    protected override void OnEnabled() => Show(-delay / Seconds);

    protected override void OnLate()
    {
        if (progress < 1) Show(MathF.Min(progress + Clock.TickSeconds / Seconds, 1));
    }

    private void Show(float reached)
    {
        var left = MathF.Pow(1 - Num.Clamp01(reached), 2);
        (progress, fade.Alpha) = (reached, 1 - left);
        if (from != default) Node.LocalPosition = rest + new Vector3(from * left, 0);
    }
}

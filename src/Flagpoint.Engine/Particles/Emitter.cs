namespace Flagpoint.Engine;

/// <summary>Throws particles of one or more styles from its node. The node's scale enlarges the whole effect.</summary>
public sealed class Emitter(params ParticleStyle[] styles) : Component
{
    /// <summary>A longer move within one tick is a jump, which leaves no trail.</summary>
    private const float JumpMetres = 40;

    /// <summary>The fraction of a particle that each style is owed.</summary>
    private readonly float[] owed = new float[styles.Length];

    private bool owesBurst;
    private float played;
    private Vector3? lastPosition;

    /// <summary>Plays whenever its node is shown.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Goes on until stopped; otherwise it ends with the current <see cref="Duration"/>.</summary>
    public bool Loops { get; set; } = true;

    public float Duration { get; set; } = 1;

    /// <summary>Multiplies the styles' steady rates.</summary>
    public float Rate { get; set; } = 1;

    /// <summary>When set, replaces the styles' own speeds.</summary>
    public float? Speed { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Its attached particles are drawn with the <see cref="ModelView.InForeground"/> models.</summary>
    public bool InForeground { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Throws the bursts, again if it is playing already, and starts the steady flow.</summary>
    public void Play() => (IsPlaying, owesBurst, played) = (true, true, 0);

    /// <summary>Ends the flow. What has been thrown lives out its life.</summary>
    public void Stop() => (IsPlaying, lastPosition) = (false, null);

    /// <summary>Throws the bursts from any place at once, so that one emitter can serve many hits.</summary>
    public void Burst(in Pose place)
    {
        foreach (var style in styles)
        {
            for (var i = 0; i < style.Burst; i++) Throw(style, place, 0);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        owesBurst = false;
    }

    // Late, so that whoever plays it may still place its node within the same tick.
    protected override void OnLate()
    {
        if (owesBurst) Burst(Node.Pose);
        owesBurst = false;
        if (!IsPlaying || Time.Delta <= 0) return;

        Flow(Node.Pose);
        played += Time.Delta;
        if (played < Duration) return;
        played = 0;
        if (!Loops) Stop();
    }

    private void Flow(in Pose pose)
    {
        var moved = pose.Position - (lastPosition ?? pose.Position);
        if (moved.Length() > JumpMetres) moved = Vector3.Zero;
        lastPosition = pose.Position;

        for (var i = 0; i < styles.Length; i++)
        {
            var due = (styles[i].PerSecond * Time.Delta + styles[i].PerMetre * moved.Length()) * Rate;
            for (owed[i] += due; owed[i] >= 1; owed[i]--)
            {
                // Spread over the tick's path and time, or a fast emitter would leave beads.
                var earlier = Num.Clamp01((owed[i] - 1) / due);
                Throw(styles[i], pose with { Position = pose.Position - moved * earlier }, Time.Delta * earlier);
            }
        }
    }

    private void Throw(ParticleStyle style, in Pose place, float secondsAgo)
    {
        var rng = FxRng;
        var frame = style.Attached ? Pose.Identity : style.Upright ? place with { Rotation = Quaternion.Identity } : place;
        var origin = frame.PointToWorld(style.Area == default ? style.Offset : style.Offset + style.Area * rng.InSphere());

        // Never quite still, since a flat particle takes its facing from its velocity.
        var speed = MathF.Max((Speed ?? Draw(style.Speed)) * frame.Scale.X, 1e-3f);
        var velocity = frame.Rotation * WithinCone(style.Direction, style.Spread, rng) * speed;
        var bornAt = Time.Now - secondsAgo + Draw(style.Delay);
        Scene.Particles.Add(
            new(style, style.Attached ? this : null, origin, velocity, bornAt, Draw(style.Life), Draw(style.Size) * place.Scale.X,
                rng.Value(), Tint),
            Time.Now);

        float Draw((float Min, float Max) range) => rng.Range(range.Min, range.Max);
    }

    private static Vector3 WithinCone(Vector3 axis, float degrees, Rng rng)
    {
        if (degrees <= 0) return axis;
        var along = rng.Range(Num.Cos(degrees), 1);
        return axis * along + rng.Direction().OnPlane(axis).Unit() * MathF.Sqrt(MathF.Max(1 - along * along, 0));
    }
}

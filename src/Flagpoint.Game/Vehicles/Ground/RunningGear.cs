namespace Flagpoint.Vehicles;

/// <summary>Shows a ground vehicle moving: its tracks run and its wheels throw up dust.</summary>
public sealed class RunningGear : Component
{
    private const float FullDustSpeed = 12, FullDust = 2.5f;

    /// <summary>Links a frame. Any faster, and the eye would see the track run backward.</summary>
    private const float FastestRun = 0.34f;

    /// <summary>A track at even stages of moving on by one link. A wheeled vehicle has none.</summary>
    public IReadOnlyList<Model> trackStages = [];

    public float linkLength = 0.3f;

    /// <summary>The left and the right track.</summary>
    public List<ModelView> tracks = [];

    /// <summary>Behind the left and the right wheels.</summary>
    public List<Emitter> dust = [];

    public Axle axle = null!;

    private readonly float[] links = new float[2];

    protected override void OnFrame()
    {
        Show(0, axle.Left);
        Show(1, axle.Right);
    }

    private void Show(int side, Wheel wheel)
    {
        dust[side].Rate = wheel.IsGrounded ? FullDust * Num.Fraction(1, FullDustSpeed, MathF.Abs(wheel.RollingSpeed)) : 0;
        if (tracks.Count == 0) return;

        var run = Num.Clamp(wheel.RollingSpeed * Time.Delta / linkLength, -FastestRun, FastestRun);
        links[side] = Num.Wrap(links[side] + run, 1);
        tracks[side].Model = trackStages[(int)(links[side] * trackStages.Count) % trackStages.Count];
    }
}

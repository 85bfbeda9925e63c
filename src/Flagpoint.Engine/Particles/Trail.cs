namespace Flagpoint.Engine;

/// <summary>A ribbon along the path that its node has just travelled: a tracer, a wing tip's vapour.</summary>
public sealed class Trail : Component
{
    private const int MostPoints = 24;

    private readonly (Vector3 Position, float Time)[] points = new (Vector3, float)[MostPoints];
    private int count;

    /// <summary>How long a place stays on the ribbon.</summary>
    public float Seconds { get; set; } = 0.1f;

    /// <summary>Metres across at the node; it tapers to half at the tail.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The colour at the node; it fades away toward the tail.</summary>
    public Color Color { get; set; } = Color.White;

    public Blending Blending { get; set; } = Blending.Additive;

    /// <summary>Where the node was and when, newest first.</summary>
    public ReadOnlySpan<(Vector3 Position, float Time)> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    protected override void OnStart() => Record(Time.Now - Time.Delta);

    protected override void OnDisabled() => Clear();

    protected override void OnLate()
    {
        if (count == 0 || Time.Now - points[0].Time > Seconds / (MostPoints - 2)) Record(Time.Now);
    }

    private void Record(float time)
    {
        count = Math.Min(count + 1, MostPoints);
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = (Node.Position, time);
    }
}

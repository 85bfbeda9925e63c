namespace Flagpoint.Extras;

/// <summary>Draws a curve on the screen between two things in the world, with the polyline on its node.</summary>
public sealed class DrawLine : Component
{
    private const float RedrawSeconds = 0.2f, LeastMoveSquared = 1e-10f;

    /// <summary>A longer line is straight.</summary>
    private const float LongestBent = 5 / 0.3f;

    /// <summary>The bend lies so far along the line, and at most so far to a side.</summary>
    private const float NearestBend = 1, FarthestBend = 4, WidestBend = 1.5f;

    public Node? m_Start, m_End;

    /// <summary>The index of the point that <see cref="DrawLineToPoint"/> moves.</summary>
    public int CurrentLine;

    /// <summary>The curve's control points.</summary>
    private readonly List<Vector3> m_PointList = [];

    private Polyline lineRenderer = null!;

    /// <summary>The pixel from which the polyline counts.</summary>
    private Vector2 rectPos;

    /// <summary>The two ends at the last redraw.</summary>
    private Vector3 oldspos, oldepos;

    /// <summary>When it was last redrawn.</summary>
    private float rtime;

    public void DrawLineToPoint(Vector2 position)
    {
        if (CurrentLine >= 0 && CurrentLine < lineRenderer.Points.Count) lineRenderer.Points[CurrentLine] = position - rectPos;
    }

    protected override void OnStart() => (lineRenderer, rectPos) = (Get<Polyline>()!, Node.ScreenPosition);

    protected override void OnFrame()
    {
        if (!m_Start.Exists() || !m_End.Exists() || Camera.Main is not { } camera || Time.Now - rtime < RedrawSeconds) return;
        var (start, end) = (m_Start.Position, m_End.Position);
        if (!HasMoved(start, oldspos) && !HasMoved(end, oldepos)) return;

        (oldspos, oldepos, rtime) = (start, end, Time.Now);
        var m_OriLength = start.DistanceTo(end);
        m_PointList.Clear();
        m_PointList.Add(start);
        if (m_OriLength <= LongestBent) m_PointList.Add(RandomBend(start, end));
        m_PointList.Add(end);

        var m_BLine = Bezeir.Sample(m_PointList);
        lineRenderer.Points.Clear();
        foreach (var sample in m_BLine) lineRenderer.Points.Add(camera.ToScreen(sample).XY() - rectPos);
    }

    private static bool HasMoved(Vector3 now, Vector3 before) => Vector3.DistanceSquared(now, before) >= LeastMoveSquared;

    private static Vector3 RandomBend(Vector3 start, Vector3 end)
    {
        var m_AxisZ = (end - start).Unit();

        // A line with no depth to it is square to the z axis already.
        var m_AxisY = MathF.Abs(m_AxisZ.Z) < 1e-6f ? Vec.Forward : new Vector3(1, 1, -(m_AxisZ.X + m_AxisZ.Y) / m_AxisZ.Z).Unit();
        var m_AxisX = Vector3.Cross(m_AxisZ, m_AxisY).Unit();
        var along = start + m_AxisZ * FxRng.Range(NearestBend, FarthestBend);
        return along + m_AxisX * FxRng.Spread(WidestBend) + m_AxisY * FxRng.Spread(WidestBend);
    }
}

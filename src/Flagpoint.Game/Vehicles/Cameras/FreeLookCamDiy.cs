namespace Flagpoint.Vehicles;

/// <summary>A rig that the mouse turns: it yaws itself and tilts its first child, the pivot, which holds the camera.</summary>
public sealed class FreeLookCamDiy : Component
{
    private const float AxisPerPixel = 0.1f;

    public float m_TurnSpeed = 1.5f;

    /// <summary>How quickly it follows; with 0, at once.</summary>
    public float m_TurnSmoothing;

    /// <summary>Degrees that it looks down, and up.</summary>
    public float m_TiltMax = 75, m_TiltMin = 45;

    /// <summary>It tilts only for as long as the mouse moves.</summary>
    public bool m_VerticalAutoReturn;

    private float m_LookAngle, m_TiltAngle;
    private Vector3 m_PivotEulers;

    private Node Pivot => Node.Children[0];

    private Quaternion m_TransformTargetRot => Rot.Yaw(m_LookAngle);

    private Quaternion m_PivotTargetRot => Rot.Euler(m_PivotEulers with { X = m_TiltAngle });

    protected override void OnWake() => m_PivotEulers = Pivot.LocalAngles;

    protected override void OnFrame()
    {
        if (Time.Scale == 0) return;

        var mouse = Input.MouseMotion * AxisPerPixel;
        m_LookAngle += mouse.X * m_TurnSpeed;
        m_TiltAngle = m_VerticalAutoReturn
            ? m_TiltMax * Num.Clamp01(-mouse.Y) - m_TiltMin * Num.Clamp01(mouse.Y)
            : Num.Clamp(m_TiltAngle - mouse.Y * m_TurnSpeed, -m_TiltMin, m_TiltMax);

        var blend = m_TurnSmoothing > 0 ? m_TurnSmoothing * Time.Delta : 1;
        Node.LocalRotation = Rot.Slerp(Node.LocalRotation, m_TransformTargetRot, blend);
        Pivot.LocalRotation = Rot.Slerp(Pivot.LocalRotation, m_PivotTargetRot, blend);
    }
}

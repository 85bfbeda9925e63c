namespace Flagpoint.Battle;

/// <summary>The look pad: it follows the first finger that did not come down on a control.</summary>
public sealed class kx_TouchPad : Component
{
    private const int NoFinger = -1;

    /// <summary>This tick's finger ids.</summary>
    private readonly List<int> m_Touches = [];

    private Vector2 sinceLastStep;
    private Vector2 stepMotion;

    public static kx_TouchPad? Instance => Scene.Single<kx_TouchPad>();

    /// <summary>Pixels that the finger moved in this tick.</summary>
    public float Horizontal => Motion.X;

    /// <inheritdoc cref="Horizontal"/>
    public float Vertical => Motion.Y;

    /// <summary>Fingers that came down on a control, and must not steer the view.</summary>
    public List<int> ActiveIgnoreTouches { get; } = [];

    /// <summary>The followed finger's id.</summary>
    public int m_TouchID { get; private set; } = NoFinger;

    /// <summary>The followed finger.</summary>
    public Touch m_Touch { get; private set; }

    /// <summary>Steps are rarer than ticks, so a step is given all the motion since the last one and none is lost.</summary>
    private Vector2 Motion => Time.IsInStep ? stepMotion : m_Touch.Phase == TouchPhase.Moved ? m_Touch.Delta : Vector2.Zero;

    /// <summary>Degrees that the pad turns a view by, right and up, at the player's sensitivity.</summary>
    public static Vector2 Look(float gain = 1) =>
        Instance?.GetInput(gain * (kx_TouchHelper.Instance?.Sensitivity ?? 0)) ?? default;

    public Vector2 GetInput(float sensitivity) => Motion * sensitivity * Time.Delta;

    /// <summary>The id of the finger to follow, or -1.</summary>
    public int GetUsableTouch()
    {
        if (Input.Touches.Count == 0) ActiveIgnoreTouches.Clear();
        foreach (var id in GetValuesFromTouches(Input.Touches))
        {
            if (!ActiveIgnoreTouches.Contains(id)) return id;
        }

        return NoFinger;
    }

    protected override void OnFrame()
    {
        m_TouchID = GetUsableTouch();
        m_Touch = m_TouchID == NoFinger ? default : Input.Touches[m_Touches.IndexOf(m_TouchID)];
        if (Time.Delta > 0) sinceLastStep += Motion;
    }

    protected override void OnStep() =>
        (stepMotion, sinceLastStep) = (sinceLastStep * (Clock.TickSeconds / Clock.StepSeconds), Vector2.Zero);

    private List<int> GetValuesFromTouches(IReadOnlyList<Touch> touches)
    {
        m_Touches.Clear();
        for (var i = 0; i < touches.Count; i++) m_Touches.Add(touches[i].Id);
        return m_Touches;
    }
}

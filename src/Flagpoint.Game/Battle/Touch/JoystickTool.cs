namespace Flagpoint.Battle;

/// <summary>The floating stick: it comes to where the finger lands.</summary>
public sealed class JoystickTool : JoystickCtrl
{
    /// <summary>Layers that follow the knob part of the way.</summary>
    public StructData[] datas = [];

    /// <summary>An arrow that points at the finger.</summary>
    public Node? Frame;

    /// <summary>Holds the ring and the knob.</summary>
    public UiRect Container = null!;

    private Vector2 _joystickCenter;
    private Vector2? _containerDefaultPosition;

    /// <summary>Raised on every release and reset.</summary>
    public event Action? OnTap;

    public static JoystickTool? Instance => Scene.Single<JoystickTool>();

    public override void OnPointerDown(Pointer pointer)
    {
        Container.ScreenPosition = _joystickCenter = pointer.Position;
        handle.Offset = Vector2.Zero;
        Frame?.Show();
    }

    public override void OnDrag(Pointer pointer)
    {
        inputVector = ((pointer.Position - _joystickCenter) / Radius).Limited(1);
        MoveKnob(inputVector * background.Size.X / 2 * handleLimit);
        if (Frame is null) return;

        var toFinger = pointer.Position - Frame.ScreenPosition;
        Frame.Roll = Num.Atan2(toFinger.Y, toFinger.X) - 90;
    }

    public override void OnPointerUp(Pointer pointer) => OnPointerExitRest();

    /// <summary>Returns to rest, as after a release.</summary>
    public void OnPointerExitRest()
    {
        Container.Offset = _containerDefaultPosition ?? Container.Offset;
        MoveKnob(Vector2.Zero);
        Frame?.Hide();
        inputVector = Vector2.Zero;
        OnTap?.Invoke();
    }

    protected override void OnWake() => _containerDefaultPosition = Container.Offset;

    private void MoveKnob(Vector2 offset)
    {
        handle.Offset = offset;
        foreach (var layer in datas) layer.key.Offset = offset * layer.value;
    }

    /// <summary>A parallax layer, and its share of the knob's offset.</summary>
    public readonly record struct StructData(UiRect key, float value);
}

namespace Flagpoint.Battle;

/// <summary>W, A, S and D as a thumb on the stick of the same node. Keys are on or off, so the thumb ramps.</summary>
public sealed class StickKeys() : KeyBinding(Key.W, Key.A, Key.S, Key.D)
{
    /// <summary>Full deflections a second.</summary>
    private const float OnFootRamp = 12, VehicleRamp = 4, ReturnRamp = 10;

    private const Key Thumb = Key.None;

    private Vector2 deflection;
    private Vector2? landedAt;

    public static StickKeys? Instance => Scene.Single<StickKeys>();

    /// <summary>From the keys that are down to where the thumb goes, for a craft that needs steadying.</summary>
    public Func<Vector2, Vector2>? Assist { get; set; }

    /// <summary>While this node is shown the player is on foot, and wants the stick to answer at once.</summary>
    public Node? OnFootPanel { get; set; }

    protected override void OnKeyDown(Key key) { }

    protected override void OnFrame()
    {
        var keys = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        deflection = Assist?.Invoke(keys) ?? new(Ramp(deflection.X, keys.X), Ramp(deflection.Y, keys.Y));
        if (deflection == Vector2.Zero || Get<JoystickTool>() is not { } stick)
        {
            Lift();
            return;
        }

        if (landedAt is null)
        {
            landedAt = stick.Container.ScreenPosition;
            PutFinger(Thumb, landedAt.Value);
        }

        MoveFinger(Thumb, landedAt.Value + deflection * stick.Radius);
    }

    protected override void OnDisabled() => Lift();

    private float Ramp(float now, float key)
    {
        var ramp = OnFootPanel is { IsActive: true } ? OnFootRamp : key == 0 || key * now < 0 ? ReturnRamp : VehicleRamp;
        return Num.Approach(now, key, ramp * Clock.TickSeconds);
    }

    private void Lift()
    {
        if (landedAt is not null) LiftFinger(Thumb);
        (landedAt, deflection) = (null, Vector2.Zero);
    }
}

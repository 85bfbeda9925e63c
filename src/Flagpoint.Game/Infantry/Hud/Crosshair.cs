/*
 * Each tick turns the soldier's state into two opacities, a scale and a spread size, and eases the
 * crosshair toward them. The lines vanish when he aims or holsters, and dim when he is busy; the
 * dot vanishes only when he aims. The spread adds the burst and the stance to a base size, is
 * clamped, and then passes through a spring. OnStart lends the hit markers to the battle
 * controller, and Tick shrinks the infantry one again.
 */
namespace Torvane.Skelmor.Interface;

/// <summary>
/// Opens with the burst and with movement, and fades while the soldier aims or is busy. It also shrinks the hit marker.
/// </summary>
public sealed class Crosshair : Element
{
    /// <summary>
    /// Taken off once a tick whatever the frame time, so a marker at scale 1 is gone after about
    /// ten ticks.
    /// </summary>
    private const float MarkerShrinkPerFrame = 0.1f;

    /// <summary>The hit marker.</summary>
    public Fade? hitef;

    /// <summary>The marker of a hit on a vehicle.</summary>
    public Image? hitCD;

    /// <summary>The icon of the loadout's extra.</summary>
    [Optional]
    public Image? ExtImg;

    public Fade? crosshairCanvasGroup;
    public Fade? dotCanvasGroup;

    /// <summary>Its size is the spread.</summary>
    public UiRect? mainRectTransform;

    /// <summary>
    /// The smallest and largest spread. Crouching still with no shots asks for 50 - 20 = 30, and is
    /// held at 50.
    /// </summary>
    public Vector2 minMaxScale = new(50, 200);
    public float defaultScale = 50;
    public float interpolationSpeed = 7;
    public float interpolationSpeedDot = 50;
    public SpringSettings interpolationSizeDelta = SpringSettings.Default();
    public float jumpingScaleAddition = 50;
    public float crouchingScaleAddition = -20;
    public float movementScaleAddition = 25;
    public float runningScaleAddition = 15;
    public float disabledVisibility = 0.6f;

    /// <summary>The size added by the shots of a burst.</summary>
    public Curve spreadIncrease = Curve.Constant(0);

    private readonly Spring springCrosshairSizeDelta = new();
    private MovementBehaviour? movementBehaviour;
    private float crosshairLocalScale;
    private float crosshairVisibility = 1;
    private float dotVisibility;

    protected override void OnStart()
    {
        // Without a battle there is nobody to hand the images to, and the crosshair still works.
        if (Battle is { } battle) (battle.hitUI, battle.hitCD, battle.ExtSolt) = (hitef, hitCD, ExtImg);
    }

    protected override void Tick(CharacterBehaviour character, WeaponBehaviour equippedWeaponBehaviour)
    {
        // Looked up again only when the cached component is no longer live.
        movementBehaviour = movementBehaviour.Live() ?? character.Get<MovementBehaviour>();
        if (crosshairCanvasGroup is null || dotCanvasGroup is null || mainRectTransform is null || movementBehaviour is null)
        {
            return;
        }

        var hasLines = !character.IsAiming() && !character.IsHolstered();
        var isDimmed = character.IsRunning() || character.IsInspecting() || character.IsReloading()
            || character.IsMeleeing() || character.IsThrowingGrenade();
        var blend = Time.Delta * interpolationSpeed;
        // The dot has its own, faster speed, so it clears the sight well before the lines have
        // faded.
        dotVisibility = Num.Lerp(dotVisibility, character.IsAiming() ? 0 : 1, Time.Delta * interpolationSpeedDot);
        crosshairLocalScale = Num.Lerp(crosshairLocalScale, hasLines ? 1 : 0, blend);
        // Hidden wins over dimmed: a reload while holstered goes to 0, not to disabledVisibility.
        crosshairVisibility =
            Num.Lerp(crosshairVisibility, !hasLines ? 0 : isDimmed ? Num.Clamp01(disabledVisibility) : 1, blend);

        var size = defaultScale + spreadIncrease.At(character.GetShotsFired()) + StanceAddition(character, movementBehaviour);
        // The clamp applies to the target, not to the spring's output.
        springCrosshairSizeDelta.UpdateEndValue(new(Num.Clamp(size, minMaxScale.X, minMaxScale.Y)));
        mainRectTransform.Size = springCrosshairSizeDelta.Evaluate(interpolationSizeDelta).XY();
        mainRectTransform.Node.LocalScale = new(crosshairLocalScale);
        (crosshairCanvasGroup.Alpha, dotCanvasGroup.Alpha) = (crosshairVisibility, dotVisibility);

        // A marker already at 0 is left alone, and the Max stops the last step from turning the
        // scale negative.
        if (hitef?.Node is { LocalScale.X: > 0 and var scale } marker)
        {
            marker.LocalScale = new(MathF.Max(scale - MarkerShrinkPerFrame, 0));
        }
    }

    private float StanceAddition(CharacterBehaviour character, MovementBehaviour movement)
    {
        // Aiming drops every stance addition, and only the base size and the burst remain.
        if (character.IsAiming()) return 0;

        var crouch = character.IsCrouching() ? crouchingScaleAddition : 0;
        // With the weapon holstered only crouching counts, since the lines are hidden anyway.
        if (character.IsHolstered()) return crouch;

        var rise = movement.GetVelocity().Y;
        // Rising adds in proportion up to a speed of 1, so 0.4 adds 20; falling adds the full 50
        // at any speed.
        var air = movement.IsGrounded() ? 0 : jumpingScaleAddition * (rise >= 0 ? MathF.Min(rise, 1) : 1);
        // Squared length, so half a stick adds a quarter: 25 * 0.25 = 6.25.
        var walk = movement.IsGrounded() ? movementScaleAddition * character.GetInputMovement().LengthSquared() : 0;
        // Running replaces the walking share instead of adding to it, and counts in the air too:
        // 50 + 15 = 65 in a fall.
        return crouch + air + (character.IsRunning() ? runningScaleAddition : walk);
    }
}

/*
 * Runs the first-person soldier each frame: settles aiming and running from the held buttons and
 * their gates, fires, then feeds the rig, the camera and the next frame's input. OnWake must fill
 * the inventory before RefreshWeaponSetup can cache the weapon, scope and magazine that the frame
 * code reads. Nothing in the frame runs without a cached weapon. Disabling him clears the held
 * state, and enabling him again resumes a weapon switch that was cut short.
 */
namespace Torvane.Skelmor;

/// <summary>
/// The player's soldier in the first person. An action starts when its gate allows it, and ends only when its clip
/// reports the end.
/// </summary>
public sealed partial class Character : CharacterBehaviour
{
    /// <summary>A weapon with a sight turns more slowly than bare hands, aimed or not.</summary>
    private const float ArmedLookShare = 0.8f;

    private const float LeanForwardSeconds = 0.5f;
    private const float PlayRateSeconds = 0.2f;

    public InventoryBehaviour? inventory;
    public Camera? cameraWorld;

    [Optional]
    public Camera? cameraDepth;

    /// <summary>The rig's state machine. It plays the clips of the weapon in hand.</summary>
    public ClipPlayer characterAnimator = null!;

    public float dampTimeTurning = 0.4f;
    public float dampTimeLocomotion = 0.15f;
    public float dampTimeAiming = 0.3f;
    /// <summary>
    /// A rate multiplied by the frame time, so a larger value is faster; the damp times above work
    /// the other way round.
    /// </summary>
    public float runningInterpolationSpeed = 12;
    public float aimingSpeedMultiplier = 1;
    public float fieldOfView = 100;
    public float fieldOfViewRunningMultiplier = 1.05f;

    private MovementBehaviour movementBehaviour = null!;
    /// <summary>
    /// This and the two below are caches filled by RefreshWeaponSetup, so a change of weapon must
    /// call it or they go stale.
    /// </summary>
    private WeaponBehaviour? equippedWeapon;
    private ScopeBehaviour? equippedWeaponScope;
    private MagazineBehaviour? equippedWeaponMagazine;
    private int layerOverlay;
    private int layerHolster;
    private int layerActions;

    private bool aiming;
    private bool running;
    /// <summary>
    /// How far the running widening of the view has come, from 0 to 1.
    /// </summary>
    private float runningAlpha;
    private Vector2 axisLook;
    private Vector2 axisMovement;

    protected override void OnWake()
    {
        movementBehaviour = Get<MovementBehaviour>()!;
        layerHolster = characterAnimator.LayerNamed("Layer Holster");
        layerActions = characterAnimator.LayerNamed("Layer Actions");
        layerOverlay = characterAnimator.LayerNamed("Layer Overlay");
        // The inventory has to choose its weapon before RefreshWeaponSetup asks for it. Without a
        // battle the id is 0.
        inventory?.Init(Battle?.MainWid ?? 0);
        RefreshWeaponSetup();
    }

    /// <summary>
    /// A switch stays pending in switchingTo while he is hidden, so its routine is started again
    /// here; with none pending this does nothing.
    /// </summary>
    protected override void OnEnabled() => ResumeSwitch();

    protected override void OnStart()
    {
        SetGd();
        knife?.Hide();
    }

    protected override void OnFrame()
    {
        if (equippedWeapon is not { } weapon) return;

        // The gate is asked every frame, so the sight closes as soon as CanAim fails, even with
        // the button still held.
        SetAiming(holdingButtonAim && CanAim);
        running = holdingButtonRun && CanRun;
        if (holdingButtonFire) KeepFiring(weapon);
        UpdateAnimator(weapon);
        UpdateFieldOfView(weapon);
        // Read last, so the animator above works with the axes of the frame before.
        ReadTouchInput();
    }

    /// <summary>Nothing stays held, and no sight stays open, while he rides in a vehicle.</summary>
    protected override void OnDisabled()
    {
        holdingButtonAim = holdingButtonRun = holdingButtonFire = false;
        shotsFired = 0;
        if (!Scene.IsUnloading) SetAiming(false);
    }

    // Dying in the middle of a reload must not lock the next soldier's weapon slots.
    protected override void OnDestroyed() => SetReloading(false);

    private void SetAiming(bool value)
    {
        // OnFrame calls this every frame; the check lets the scope hear only of real changes.
        if (aiming == value) return;

        aiming = value;
        if (aiming) equippedWeaponScope?.OnAim();
        else equippedWeaponScope?.OnAimStop();
    }

    private void UpdateAnimator(WeaponBehaviour weapon)
    {
        var rig = characterAnimator;
        // A full weapon ends the reload here. Both animators carry the flag, so both must drop it
        // or one would go on reloading.
        if (rig.IsSet(AHashes.Reloading) && weapon.IsFull())
        {
            rig.Set(AHashes.Reloading, false);
            weapon.GetAnimator().Set(AHashes.Reloading, false);
        }

        // Only forward movement leans him: a Y of -1 clamps to 0.
        rig.Ease(AHashes.LeaningForward, Num.Clamp01(axisMovement.Y), LeanForwardSeconds);
        // The sum is clamped because a diagonal exceeds 1: (0.7, 0.7) gives 1.4 and counts as 1,
        // while (0.3, -0.2) gives 0.5.
        rig.Ease(AHashes.Movement, Num.Clamp01(MathF.Abs(axisMovement.X) + MathF.Abs(axisMovement.Y)), dampTimeLocomotion);
        rig.Set(AHashes.AimingSpeedMultiplier, aimingSpeedMultiplier);
        rig.Ease(AHashes.Turning, MathF.Abs(axisLook.X), dampTimeTurning);
        rig.Ease(AHashes.Horizontal, axisMovement.X, dampTimeLocomotion);
        rig.Ease(AHashes.Vertical, axisMovement.Y, dampTimeLocomotion);
        rig.Ease(AHashes.AimingAlpha, aiming ? 1 : 0, dampTimeAiming);
        rig.Ease(AHashes.PlayRateLocomotion, movementBehaviour.IsGrounded() ? 1 : 0, PlayRateSeconds);
        rig.Ease(AHashes.PlayRateLocomotionForward, movementBehaviour.GetMultiplierForward(), PlayRateSeconds);
        rig.Ease(AHashes.PlayRateLocomotionSideways, movementBehaviour.GetMultiplierSideways(), PlayRateSeconds);
        rig.Ease(AHashes.PlayRateLocomotionBackwards, movementBehaviour.GetMultiplierBackwards(), PlayRateSeconds);
        rig.Set(AHashes.Aim, aiming);
        rig.Set(AHashes.Running, running);
        rig.Set(AHashes.Crouching, IsCrouching());
    }

    private void UpdateFieldOfView(WeaponBehaviour weapon)
    {
        // Closes a share of the gap each frame: at 60 frames a second, 12 / 60 = 0.2, so a start
        // from 0 goes to 0.2 and then 0.36.
        runningAlpha = Num.Lerp(runningAlpha, running ? 1 : 0, Time.Delta * runningInterpolationSpeed);
        // Taken from the rig after UpdateAnimator has eased it, so the zoom keeps pace with the
        // aiming pose.
        var aimingAlpha = characterAnimator.Value(AHashes.AimingAlpha);
        // The two factors multiply. Running fully and not aiming gives 100 * 1 * 1.05 = 105.
        cameraWorld?.FieldOfView = fieldOfView
            * Num.Lerp(1, weapon.GetFieldOfViewMultiplierAim(), aimingAlpha)
            * Num.Lerp(1, fieldOfViewRunningMultiplier, runningAlpha);
    }

    private void ReadTouchInput()
    {
        // While run is held the joystick is not read, and axisMovement keeps what it was last
        // given.
        if (!holdingButtonRun && JoystickTool.Instance is { } joystick) axisMovement = joystick.inputVector;

        axisLook = kx_TouchPad.Look();
        if (equippedWeaponScope is not null) axisLook *= ArmedLookShare;
    }
}

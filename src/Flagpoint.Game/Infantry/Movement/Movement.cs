/*
 * Moves the capsule once a frame by a velocity that is kept between frames. OnFrame reads the
 * ground state, settles the jump flags, lets Accelerate work the wanted velocity in, moves the
 * capsule, and stores the ground state for the next frame. Jump and Crouch are called from outside
 * and act on the same fields: a jump only sets the upward speed that OnFrame then applies, while a
 * crouch resizes the capsule directly. OnWake must have stored the standing height before anyone
 * stands up again.
 */
namespace Torvane.Skelmor;

/// <summary>Walks, runs, crouches and jumps the soldier's capsule. Speeds are metres a second.</summary>
public sealed class Movement : MovementBehaviour
{
    /// <summary>Applies on top of <see cref="speedCrouching"/>.</summary>
    private const float CrouchFactor = 0.2f;

    public float acceleration = 9;
    public float accelerationInAir = 3;
    public float deceleration = 11;
    public float speedWalking = 4;
    public float speedAiming = 3.2f;
    public float speedCrouching = 3.5f;
    public float speedRunning = 6.8f;
    public float walkingMultiplierForward = 1;
    public float walkingMultiplierSideways = 1;
    public float walkingMultiplierBackwards = 1;
    public float airControl = 0.8f;

    /// <summary>The pull while falling.</summary>
    public float gravity = 1.1f;

    /// <summary>The pull while rising.</summary>
    public float jumpGravity = 1;

    /// <summary>The height of a jump.</summary>
    public float jumpForce = 100;

    /// <summary>Metres by which each frame presses him to the ground, so that he follows a slope down.</summary>
    public float stickToGroundForce = 0.03f;

    public bool canCrouch = true;
    public bool canCrouchWhileFalling;
    public bool canJumpWhileCrouching = true;
    public float crouchHeight = 1;

    /// <summary>What can keep him from standing up.</summary>
    public LayerSet crouchOverlapsMask;

    private CharacterCapsule controller = null!;
    private CharacterBehaviour? playerCharacter;
    private float standingHeight;
    private Vector3 velocity;
    private bool isGrounded;
    /// <summary>
    /// The ground state with which the last OnFrame began. IsGrounded asks the capsule live, so
    /// after the move that lands him the two differ until the next OnFrame, and LandMotion detects
    /// a touchdown by that.
    /// </summary>
    private bool wasGrounded;
    private bool jumping;
    private bool crouching;
    private float lastJumpTime;

    public override float GetLastJumpTime() => lastJumpTime;

    public override float GetMultiplierForward() => walkingMultiplierForward;

    public override float GetMultiplierSideways() => walkingMultiplierSideways;

    public override float GetMultiplierBackwards() => walkingMultiplierBackwards;

    public override Vector3 GetVelocity() => controller.Velocity;

    public override bool IsGrounded() => controller.IsGrounded;

    public override bool WasGrounded() => wasGrounded;

    public override bool IsJumping() => jumping;

    public override bool IsCrouching() => crouching;

    public override void Jump()
    {
        if ((crouching && !canJumpWhileCrouching) || !isGrounded) return;

        (jumping, lastJumpTime) = (true, Time.Now);
        // The launch speed comes from v² = 2gh, so a change of jumpGravity alters the time of the
        // rise but not its height. With 100 and 1 it is about 14.1.
        velocity.Y = MathF.Sqrt(2 * jumpForce * jumpGravity);
    }

    public override void Crouch(bool crouching)
    {
        this.crouching = crouching;
        controller.Height = crouching ? crouchHeight : standingHeight;
        // A centre at half the height keeps the capsule's foot at the node's origin, whatever its
        // height.
        controller.Centre = Vec.Up * controller.Height / 2;
    }

    /// <summary>
    /// Standing up passes the same ground test as crouching, and also needs a free sphere of the
    /// capsule's radius around the top of the standing height.
    /// </summary>
    public override bool CanCrouch(bool newCrouching) =>
        canCrouch && (isGrounded || canCrouchWhileFalling)
        && (newCrouching || !Physics.AnyInSphere(Node.Position + Vec.Up * standingHeight, controller.Radius, crouchOverlapsMask));

    public override void TryCrouch(bool value)
    {
        // Standing may have to wait for room, so it runs over several frames; a crouch that is not
        // allowed now is simply dropped.
        if (!value) Restart(TryUncrouch);
        else if (CanCrouch(true)) Crouch(true);
    }

    public override void TryToggleCrouch() => TryCrouch(!crouching);

    protected override void OnWake()
    {
        playerCharacter = GameModeService.PlayerCharacter;
        controller = Get<CharacterCapsule>()!;
        standingHeight = controller.Height;
    }

    protected override void OnFrame()
    {
        // The press to the ground is not scaled by time, so a frame of zero length would still
        // push him down.
        if (Time.Delta == 0 || playerCharacter is null) return;

        isGrounded = IsGrounded();
        if (isGrounded && !wasGrounded) (jumping, lastJumpTime) = (false, 0);
        if (!isGrounded && wasGrounded) lastJumpTime = Time.Now;

        Accelerate(WantedVelocity(playerCharacter));
        var displacement = velocity * Time.Delta;
        // The capsule can still be grounded in the first frame of a jump, and replacing Y then
        // would cancel the take-off.
        if (isGrounded && !jumping) displacement.Y = -stickToGroundForce;
        controller.Move(displacement);
        wasGrounded = isGrounded;
    }

    private Vector3 WantedVelocity(CharacterBehaviour character)
    {
        var input = character.GetInputMovement().Limited(1);
        var walking = new Vector2(walkingMultiplierSideways, input.Y > 0 ? walkingMultiplierForward : walkingMultiplierBackwards);
        var wanted = character.IsRunning() ? input * speedRunning
            : crouching ? input * speedCrouching
            : character.IsAiming() ? input * speedAiming
            : input * walking * speedWalking;
        // Crouched walking comes to 3.5 * 0.2 = 0.7. Running is chosen before crouching, so a
        // crouched run gives 6.8 * 0.2 = 1.36.
        return Node.DirectionToWorld(wanted.AtHeight(0)) * (crouching ? CrouchFactor : 1);
    }

    private void Accelerate(Vector3 wanted)
    {
        if (!isGrounded)
        {
            // The ground branch keeps Y, which may still hold the speed of an earlier fall.
            // Walking off a ledge has to start from zero.
            if (wasGrounded && !jumping) velocity.Y = 0;
            velocity += wanted * accelerationInAir * airControl * Time.Delta;
            velocity.Y -= (velocity.Y >= 0 ? jumpGravity : gravity) * Time.Delta;
        }
        else if (!jumping)
        {
            // The blend is a share of the remaining gap: at 9, a frame of 0.02 s closes 18 percent
            // of it.
            var blend = Time.Delta * (wanted == Vector3.Zero ? deceleration : acceleration);
            velocity = Vec.Lerp(velocity, wanted, blend) with { Y = velocity.Y };
        }
    }

    private IEnumerator<Wait> TryUncrouch()
    {
        while (!CanCrouch(false)) yield return Wait.Frame;
        Crouch(false);
    }
}

/*
 * Turns its node at a limited rate towards the velocity of a body above it, in the late update.
 */
namespace Flagpoint.Vehicles;

/// <summary>Points where the craft is going.</summary>
public sealed class HeadingGuide : Component
{
    private const float VELOCITY_THRESHOLD = 0.2f, ROTATION_SPEED = 200;

    private Body? rigidbody;

    protected override void OnWake() => rigidbody = Node.GetAbove<Body>();

    protected override void OnLate()
    {
        if (rigidbody is null || Node.Parent is not { } parent) return;
        // A velocity near zero has no steady direction, so a slow craft's guide returns to its
        // parent's rotation.
        var goal = rigidbody.Speed > VELOCITY_THRESHOLD ? Rot.Look(rigidbody.Velocity, rigidbody.Node.Up) : parent.Rotation;
        Node.Rotation = Rot.Approach(Node.Rotation, goal, ROTATION_SPEED * Time.Delta);
    }
}

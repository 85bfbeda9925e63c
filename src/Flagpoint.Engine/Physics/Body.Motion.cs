/*
 * Takes a body through a physics step. Accelerate turns the gathered forces into velocity and
 * hands mass, pose and velocity to the solver; Advance then takes the solved pose, or flies a body
 * that has no solver body along a ray; Rebound adopts the velocity from after the impact. The
 * calls must keep that order, because beforeImpact and afterImpact, set in Advance, carry the
 * result to Rebound. Until then velocity still holds the speed of approach.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Flagpoint.Engine;

public sealed partial class Body
{
    private PhysicsWorld? world;
    private RigidBody? solved;
    private (float Mass, Vector3 Inertia) solvedMass;
    private Pose solvedPose;
    private (Vector3 Linear, Vector3 Angular) beforeImpact;
    private (Vector3 Linear, Vector3 Angular) afterImpact;

    /// <summary>Its stand-in in the solver, which it has only while it is moved by contacts.</summary>
    internal RigidBody? Solved => solved;

    /// <summary>How far it will move in this step if nothing is in its way.</summary>
    internal Vector3 Travel => velocity * Clock.StepSeconds;

    protected override void OnEnabled()
    {
        world = Physics;
        world.Bodies.Add(this);
        RestAtNode();
        Collider.RebindBelow(Node);
    }

    protected override void OnDisabled()
    {
        LeaveSolver();
        world!.Bodies.Remove(this);
        if (Node.IsActive) Collider.RebindBelow(Node);
    }

    /// <summary>Turns the step's forces into velocity, and tells the solver.</summary>
    internal void Accelerate()
    {
        const float Delta = Clock.StepSeconds;
        // An unusable pose goes back to where the step began, before forces or the solver can work
        // from it.
        if (!IsSound(Node.Pose)) Node.Place(stepStart.Position, stepStart.Rotation);
        if (IsKinematic)
        {
            LeaveSolver();
            return;
        }

        foreach (var wheel in Wheels) wheel.Carry(this);
        if (HasGravity) acceleration += PhysicsWorld.Gravity;
        // The clamp stops strong drag at zero: a Drag of one over Delta or more takes all the
        // velocity instead of turning it round.
        Velocity = (velocity + acceleration * Delta) * Num.Clamp01(1 - Drag * Delta);
        AngularVelocity = ((angularVelocity + angularAcceleration * Delta) * Num.Clamp01(1 - AngularDrag * Delta))
            .Limited(MaxAngularSpeed);
        acceleration = angularAcceleration = Vector3.Zero;
        if (!IsSwept) JoinSolver();
    }

    /// <summary>Takes the step's new pose. The new velocity waits until the contacts have been reported.</summary>
    internal void Advance()
    {
        // With both equal, Rebound changes nothing unless the solver or a bounce sets afterImpact
        // below.
        beforeImpact = afterImpact = (velocity, angularVelocity);
        if (IsKinematic) return;
        if (solved is null)
        {
            Fly();
            return;
        }

        Quaternion rotation = solved.Orientation;
        // The solver tracks the centre of mass, so its turned offset is taken off: unrotated, an
        // offset of (0, 1, 0) and a solver height of 5 put the node at 4.
        Node.Place((Vector3)solved.Position - rotation * CentreOfMass, rotation);
        // Read back from the node, so that rounding in the placement does not look like a move to
        // JoinSolver.
        solvedPose = new(WorldCentreOfMass, Node.Rotation);
        afterImpact = (solved.Velocity, solved.AngularVelocity);
    }

    /// <summary>Takes the velocity from after the impact, unless a callback has given it another.</summary>
    internal void Rebound()
    {
        if (velocity == beforeImpact.Linear) Velocity = afterImpact.Linear;
        if (angularVelocity == beforeImpact.Angular) AngularVelocity = afterImpact.Angular;
    }

    private void Fly()
    {
        const float Clearance = 0.01f;
        if (angularVelocity != Vector3.Zero)
        {
            var degrees = angularVelocity.Length() * Clock.StepSeconds * Num.ToDegrees;
            // The turn goes on the left because angularVelocity is about the world's axes, not the
            // body's.
            Node.Rotation = Rot.Around(angularVelocity, degrees) * Node.Rotation;
        }

        if (Colliders is not [var own, ..] || !world!.Cast(Node.Position, Travel, Travel.Length(), 0, new(own), out var hit))
        {
            Node.Position += Travel;
        }
        else if (own.IsTrigger)
        {
            // Pausing just inside lets the trigger see even a thin wall.
            Node.Position = hit.Point - hit.Normal * Clearance;
        }
        else
        {
            // A cast misses a shape that it starts in, so the next ray has to begin outside this
            // one.
            Node.Position = hit.Point + hit.Normal * Clearance;
            // A velocity of (0, -10, 0) on level ground with a Bounciness of 0.5 becomes (0, 5,
            // 0), held back until Rebound.
            afterImpact.Linear = Vector3.Reflect(velocity, hit.Normal) * Bounciness;
            world.Touches.NoteContact(new(own, hit.Collider, hit.Point, hit.Normal));
        }
    }

    private void JoinSolver()
    {
        if (solved is null)
        {
            solved = world!.Solver.CreateRigidBody();
            (solved.Damping, solved.AffectedByGravity) = ((0, 0), false);
            (solved.Friction, solved.Restitution) = (Friction, Bounciness);
            solved.AllowedMotion = MotionAxes.Linear | Free(Axes.X, MotionAxes.AngularX) | Free(Axes.Y, MotionAxes.AngularY)
                | Free(Axes.Z, MotionAxes.AngularZ);
            (solvedMass, solvedPose) = (default, default);
        }

        // solvedMass is zero for a new solver body and Mass is above zero, so a new one gets its
        // mass here.
        if (solvedMass != (Mass, Inertia))
        {
            solvedMass = (Mass, Inertia);
            var inverse = new JSymmetricMatrix { M11 = 1 / Inertia.X, M22 = 1 / Inertia.Y, M33 = 1 / Inertia.Z };
            solved.SetMassInertia(inverse, 1 / Mass, setAsInverse: true);
        }

        // The solver forgets a body's contacts whenever its pose is set.
        var pose = new Pose(WorldCentreOfMass, Node.Rotation);
        if (pose != solvedPose) (solved.Position, solved.Orientation) = (pose.Position, pose.Rotation);
        (solved.Velocity, solved.AngularVelocity) = (velocity, angularVelocity);

        MotionAxes Free(Axes axis, MotionAxes motion) => (LockedRotation & axis) == 0 ? motion : MotionAxes.None;
    }

    private void LeaveSolver()
    {
        if (solved is not null) world!.Solver.Remove(solved);
        solved = null;
    }
}

using Jitter2;
using Jitter2.Dynamics;

namespace Flagpoint.Engine;

/// <summary>
/// One scene's physics. It finds the contacts itself, by layer and a step ahead, and leaves only their solving to
/// Jitter2, whose bodies therefore have no shapes.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Metres from the origin beyond which a position can only be a mistake.</summary>
    internal const float Reach = 1e6f;

    /// <summary>The solver tells contacts apart by two numbers; a collider has room for so many features in its own.</summary>
    private const int FeatureBits = 16;

    /// <summary>Metres of gap beyond which a contact is still far off.</summary>
    private const float FarGap = 0.1f;

    private readonly List<Collider> neighbours = [];
    private readonly List<TouchPoint> points = [];
    private readonly Supports supports = new();
    private World? solver;

    internal PhysicsWorld()
    {
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public LayerTable Layers { get; internal set; } = new();

    internal List<Body> Bodies { get; } = [];

    internal List<ConvexCollider> Triggers { get; } = [];

    internal BroadPhase Scenery { get; } = new();

    internal BroadPhase Movers { get; } = new();

    internal Touches Touches { get; } = new();

    internal World Solver => solver ??= CreateSolver();

    internal void BeginStep()
    {
        foreach (var body in Bodies) body.BeginStep();
    }

    internal void Simulate()
    {
        foreach (var body in Bodies) body.Accelerate();
        supports.ForgetDeparted();
        foreach (var body in Bodies)
        {
            if (body.Solved is null) continue;
            foreach (var collider in body.Colliders)
            {
                if (collider is ConvexCollider { IsTrigger: false } solid) FindContacts(body, solid);
            }
        }

        solver?.Step(Clock.StepSeconds, false);
        foreach (var body in Bodies) body.Advance();
        foreach (var trigger in Triggers) FindVisitors(trigger);
        Touches.Report();
        foreach (var body in Bodies) body.Rebound();
    }

    internal void EndStep()
    {
        foreach (var body in Bodies) body.EndStep();
    }

    internal void ShowBetweenSteps(float blend)
    {
        foreach (var body in Bodies) body.ShowBetweenSteps(blend);
    }

    /// <summary>Frees the solver's memory, which the garbage collector does not know of.</summary>
    internal void Close() => solver?.Dispose();

    private static World CreateSolver()
    {
        var world = new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, SolverIterations = (8, 3) };
        world.NullBody.Friction = 0;
        return world;
    }

    private void FindContacts(Body body, ConvexCollider own)
    {
        var (shape, bounds) = (own.Shape, own.Bounds);
        Gather(bounds.Including(new Box(bounds.Min + body.Travel, bounds.Max + body.Travel)), new(own), neighbours);
        foreach (var other in neighbours)
        {
            // Two solved bodies find each other; the faster one looks further ahead, so it does the work.
            var partner = other.Body is { Solved: not null } solved ? solved : null;
            if (partner is not null && (partner.Speed, partner.Id).CompareTo((body.Speed, body.Id)) > 0) continue;

            points.Clear();
            other.Touch(shape, body.Travel - (partner?.Travel ?? Vector3.Zero), points);
            if (points.Count == 0) continue;
            Touches.NoteContact(new(own, other, points[0].Point, points[0].Normal));
            if (!other.IsFirm) continue;
            if (partner is null) supports.Note(body, other);
            foreach (var point in points) Register(own, other, partner?.Solved ?? Solver.NullBody, point);
        }
    }

    private void Register(Collider own, Collider other, RigidBody otherBody, in TouchPoint touch)
    {
        var onOwn = touch.Point - touch.Normal * touch.Depth;
        if (!onOwn.IsFinite() || touch.Normal == Vector3.Zero) return;

        // A point that is still far off must brake the whole body, or the body would only spin past it.
        var leftOut = touch.Depth < -FarGap ? ContactData.SolveMode.Angular : ContactData.SolveMode.None;

        // A contact stays with the bodies that it began with, so an obstacle that has thawed needs a new one.
        var role = otherBody == Solver.NullBody ? 0 : 1;
        Solver.RegisterContact(Key(other, role), Key(own, touch.Feature), otherBody, own.Body!.Solved!,
            touch.Point, onOwn, touch.Normal, leftOut);

        static ulong Key(Collider collider, int feature) =>
            (ulong)(collider.Whole.Id << 40 ^ collider.Id << FeatureBits) + (ulong)feature;
    }

    private void FindVisitors(ConvexCollider trigger)
    {
        if (Layers.MetBy(trigger.Node.Layer) == LayerSet.None) return;
        Gather(trigger.Bounds, new(trigger) { OnlyMovers = !trigger.IsMover }, neighbours);
        if (neighbours.Count == 0) return;
        var shape = trigger.Shape;
        foreach (var other in neighbours)
        {
            if (other.Overlaps(shape)) Touches.NoteVisit(trigger, other);
        }
    }
}

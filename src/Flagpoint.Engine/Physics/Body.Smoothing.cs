namespace Flagpoint.Engine;

public sealed partial class Body
{
    /// <summary>A write that moves it further than this, beyond its own travel, puts it somewhere new.</summary>
    private const float JumpMetres = 10;

    private Pose stepStart;
    private Pose stepEnd;
    private Pose shown;

    /// <summary>A kinematic part of something else is carried along by that.</summary>
    private bool IsCarried => IsKinematic && Node.Parent is not null;

    /// <summary>Gives the node its true pose for the step's callbacks.</summary>
    internal void BeginStep()
    {
        AdoptWrites();
        stepStart = stepEnd;
        Show(stepEnd);
    }

    internal void EndStep()
    {
        shown = stepEnd = Node.Pose;
        if (stepStart.Position.DistanceTo(stepEnd.Position) > JumpMetres + Speed * Clock.StepSeconds) stepStart = stepEnd;
    }

    internal void ShowBetweenSteps(float blend)
    {
        AdoptWrites();
        Show(stepStart == stepEnd ? stepEnd : Pose.Blend(stepStart, stepEnd, blend));
    }

    private void RestAtNode() => stepStart = stepEnd = shown = Node.Pose;

    /// <summary>A nudge to the node in a frame is a nudge to the true pose, which runs a little ahead of it.</summary>
    private void AdoptWrites()
    {
        var written = Node.Pose;
        if (written == shown) return;
        if (!IsSound(written))
        {
            Node.Place(shown.Position, shown.Rotation);
            return;
        }

        var shift = written.Position - shown.Position;
        if (IsKinematic || shift.Length() > JumpMetres)
        {
            RestAtNode();
            return;
        }

        stepStart.Position += shift;
        stepEnd.Position += shift;
        if (written.Rotation != shown.Rotation) stepStart.Rotation = stepEnd.Rotation = written.Rotation;
        shown = written;
    }

    private void Show(in Pose pose)
    {
        if (pose == shown || IsCarried) return;
        Node.Place(pose.Position, pose.Rotation);
        shown = Node.Pose;
    }

    private static bool IsSound(in Pose pose) =>
        pose.Position.Length() < PhysicsWorld.Reach && float.IsFinite(pose.Rotation.LengthSquared());
}

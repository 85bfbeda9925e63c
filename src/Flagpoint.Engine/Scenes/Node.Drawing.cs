namespace Flagpoint.Engine;

public sealed partial class Node
{
    /// <summary>A longer move within one tick is a jump, which is not smoothed.</summary>
    private const float JumpMetres = 30;

    private Pose localBeforeTick;
    private long movedInTick = -1;
    private long snappedInTick = -1;
    private Pose drawnPose;
    private DrawMoment drawnAt = new(-1, 0);

    /// <summary>Its world pose part of the way through the last tick, for a screen that runs at its own rate.</summary>
    public ref readonly Pose PoseAt(DrawMoment moment)
    {
        if (drawnAt == moment) return ref drawnPose;

        var isSmooth = movedInTick == moment.Tick && snappedInTick != moment.Tick
            && localBeforeTick.Position.DistanceTo(local.Position) < JumpMetres;
        var blended = isSmooth ? Pose.Blend(localBeforeTick, local, moment.Blend) : local;
        drawnPose = Parent is null ? blended : Parent.PoseAt(moment).ToWorld(blended);
        drawnAt = moment;
        return ref drawnPose;
    }

    /// <summary>Draws this tick's move as a jump and not as a glide.</summary>
    public void Snap() => snappedInTick = Scene?.Time.Ticks ?? -1;

    private void RememberPose()
    {
        if (Scene is null || movedInTick == Scene.Time.Ticks) return;
        (localBeforeTick, movedInTick) = (local, Scene.Time.Ticks);
    }
}

namespace Torvane.Skelmor;

/// <summary>Whether the sum of the motions replaces a node's pose.</summary>
public enum ApplyMode
{
    Override,

    /// <summary>On top of a pose that an animation writes afresh in every frame.</summary>
    Add,
}

/// <summary>Moves its node by the sum of its motions.</summary>
public sealed class MotionApplier : Component
{
    public ApplyMode applyMode;

    private readonly List<Motion> motions = [];

    public void Subscribe(Motion motion) => motions.Add(motion);

    protected override void OnLate()
    {
        var (location, angles) = applyMode == ApplyMode.Add ? (Node.LocalPosition, Node.LocalAngles) : default;
        foreach (var motion in motions)
        {
            motion.Tick();
            location += motion.GetLocation() * motion.Alpha;
            angles += motion.GetEulerAngles() * motion.Alpha;
        }

        (Node.LocalPosition, Node.LocalAngles) = (location, angles);
    }
}

/*
 * Joins motions that work out targets to the springs that smooth them. In Tick a subclass chooses
 * settings through UseSprings and a target through PullToward, or both through Play; MotionApplier
 * then reads the two getters. Each getter advances its own spring by the frame's time, so a second
 * call in the same frame would move it further.
 */
namespace Torvane.Skelmor;

/// <summary>A motion that sets targets, which two springs then follow.</summary>
public abstract class SpringMotion(MotionSources sources, MotionType motionType) : Motion
{
    private readonly Spring springLocation = new();
    private readonly Spring springRotation = new();

    /// <summary>None while the motion has no data, and so no offset.</summary>
    private (SpringSettings Location, SpringSettings Rotation)? settings;

    protected MotionSources Sources => sources;

    protected MotionType MotionType => motionType;

    protected FeelState? CurrentFeel => sources.feelManager.Preset?.GetFeel(motionType)?.GetState(sources.characterAnimator);

    /// <summary>
    /// Looked up afresh on each read, so a change of weapon counts from the next Tick.
    /// </summary>
    protected ItemAnimationDataBehaviour? animationDataBehaviour =>
        sources.inventoryBehaviour.GetEquipped()?.Get<ItemAnimationDataBehaviour>();

    protected ScopeBehaviour? Scope => sources.inventoryBehaviour.GetEquipped()?.GetAttachmentManager()?.GetEquippedScope();

    /// <summary>
    /// Without settings the offset is zero at once, and the spring is not evaluated: it keeps its
    /// value and velocity, and resumes from them when settings return.
    /// </summary>
    public override Vector3 GetLocation() => settings is { } given ? springLocation.Evaluate(given.Location) : Vector3.Zero;

    public override Vector3 GetEulerAngles() => settings is { } given ? springRotation.Evaluate(given.Rotation) : Vector3.Zero;

    protected void PullToward(Vector3 location, Vector3 rotation)
    {
        springLocation.UpdateEndValue(location);
        springRotation.UpdateEndValue(rotation);
    }

    protected void UseSprings((SpringSettings Location, SpringSettings Rotation)? newSettings) => settings = newSettings;

    /// <summary>Follows a set of curves, with its own springs.</summary>
    protected void Play(ACurves? playedCurves, float time, float locationFactor = 1, float rotationFactor = 1)
    {
        UseSprings(playedCurves is null ? null : (playedCurves.locationSpring, playedCurves.rotationSpring));
        PullToward(
            (playedCurves?.locationCurves).EvaluateCurves(time) * locationFactor,
            (playedCurves?.rotationCurves).EvaluateCurves(time) * rotationFactor);
    }
}

namespace Torvane.Skelmor;

/// <summary>One procedural offset of the camera or the weapon. A <see cref="MotionApplier"/> adds them up.</summary>
public abstract class Motion : Component
{
    /// <summary>By default the one on the same node.</summary>
    [Optional]
    public MotionApplier? motionApplier;

    /// <summary>Its weight in the sum.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Works out this frame's targets.</summary>
    public abstract void Tick();

    /// <summary>Advances toward the target, and gives the offset. Once a frame.</summary>
    public abstract Vector3 GetLocation();

    /// <inheritdoc cref="GetLocation"/>
    public abstract Vector3 GetEulerAngles();

    protected override void OnWake() => (motionApplier ??= Get<MotionApplier>())?.Subscribe(this);
}

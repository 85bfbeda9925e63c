namespace Torvane.Skelmor;

/// <summary>Only a laser sight draws a dot.</summary>
public enum LaserType
{
    Lasersight,
    Flashlight,
}

/// <summary>A beam that can be switched, and ends on what it points at.</summary>
public sealed class Laser : LaserBehaviour
{
    /// <summary>A beam's model is a fifth of a metre long.</summary>
    public const float ScalePerMetre = 5;

    /// <summary>What draws the dot; by default the first below.</summary>
    [Optional]
    public WieldableLaserPointer? wbp;

    [Optional]
    public Icon? sprite;

    public LaserType laserType;
    public bool turnOffWhileRunning = true;
    public bool turnOffWhileAiming = true;
    public Sound? toggleClip;
    public AudioSettings toggleAudioSettings = AudioSettings.Default;

    /// <summary>The beam. Its parent is stretched to what it hits, along the axis of the parent above that.</summary>
    public Node? laserTransform;

    public float beamThickness = 1.2f;
    public float beamMaxDistance = 500;

    private bool active = true;
    private Node? beamParent;

    public override Icon? GetSprite() => sprite;

    public override bool GetTurnOffWhileRunning() => turnOffWhileRunning;

    public override bool GetTurnOffWhileAiming() => turnOffWhileAiming;

    public override void Toggle()
    {
        active = !active;
        Reapply();
        AudioManagerService.Current.PlayOneShot(toggleClip, toggleAudioSettings);
    }

    public override void Reapply()
    {
        FindPointer();
        ShowBeam(active);
    }

    public override void Hide() => ShowBeam(false);

    protected override void OnWake()
    {
        if (laserTransform is null) return;

        (beamParent, active) = (laserTransform.Parent, false);
        FindPointer();
    }

    protected override void OnFrame()
    {
        if (!active || beamParent?.Parent is not { } source) return;

        var hasHit =
            Physics.Ray(source.Position, source.Forward, beamMaxDistance, out var hit, Layers.Shootable, skip: Node.Root);
        beamParent.LocalScale = new(beamThickness, beamThickness, hasHit ? hit.Distance * ScalePerMetre : beamMaxDistance);
        wbp?.SetHitEf(hit.Point, hasHit && laserTransform!.IsShown);
    }

    private void ShowBeam(bool shown)
    {
        laserTransform?.Show(shown);
        if (!shown) wbp?.SetHitEf(default, hited: false);
    }

    private void FindPointer()
    {
        if (laserType == LaserType.Lasersight) wbp ??= Node.GetBelow<WieldableLaserPointer>(includeHidden: true);
    }
}

namespace Flagpoint.Vehicles;

/// <summary>
/// Shakes a camera that rests unturned within its parent. The shake is local, so that it travels with a vehicle.
/// </summary>
public sealed class CameraShakeLib : Component
{
    private const float StrongSeconds = 0.5f, LightSeconds = 0.3f, TwistPerMetre = 0.2f;

    /// <summary>Metres of a strong shake, and of a light one.</summary>
    public float Intensity = 0.15f, Intensity1 = 0.08f;

    /// <summary>What a shake loses in a frame.</summary>
    public float DecayTime = 0.01f;

    private Vector3 MainCamera_OriginalPosition, initPos;
    private Quaternion MainCamera_OriginalRotation;
    private float MainCamera_ShakeStrength;

    /// <summary>A strong shake.</summary>
    public void Shake() => Begin(Intensity, StrongSeconds);

    /// <summary>A light shake.</summary>
    public void Shake1() => Begin(Intensity1, LightSeconds);

    protected override void OnWake() => initPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.S)) Shake1();
        if (MainCamera_ShakeStrength <= 0) return;

        // The guns aim along the camera, so this is the rules' randomness.
        var twist = MainCamera_ShakeStrength * TwistPerMetre;
        Node.LocalPosition = MainCamera_OriginalPosition + Rng.InSphere() * MainCamera_ShakeStrength;
        Node.LocalRotation =
            MainCamera_OriginalRotation
                + new Quaternion(Rng.Spread(twist), Rng.Spread(twist), Rng.Spread(twist), Rng.Spread(twist));
        MainCamera_ShakeStrength -= DecayTime;
    }

    protected override void OnDisabled() => InitData();

    private void Begin(float strength, float seconds)
    {
        // Starting each shake of a burst from the last one's pose would walk the camera away.
        if (!IsPending(InitData))
        {
            (MainCamera_OriginalPosition, MainCamera_OriginalRotation) = (Node.LocalPosition, Node.LocalRotation);
        }
        MainCamera_ShakeStrength = strength;
        Cancel(InitData);
        After(seconds, InitData);
    }

    /// <summary>Brings it back to rest.</summary>
    private void InitData() =>
        (Node.LocalPosition, Node.LocalRotation, MainCamera_ShakeStrength) = (initPos, Quaternion.Identity, 0);
}

namespace Flagpoint.Extras;

/// <summary>A testing camera that flies like a simple aircraft.</summary>
public sealed class CameraAircraft : FreeCamera
{
    /// <summary>Metres a second for a unit of thrust or lift, and degrees a second for a key.</summary>
    private const float Pace = 5, TurnRate = 100;

    private const float Boosted = 2, Braked = 0.25f, PitchShift = 0.5f;
    private const float MousePitch = 2, MouseRoll = -0.5f;

    /// <summary>The most that turbulence adds to the pitch, yaw and roll keys.</summary>
    private static readonly Vector3 Gusts = new(0.05f, 0.1f, 0.125f);

    public bool isActive = true, cursorStartLocked, turbulence = true;
    public float pitchFactor = 1, rollFactor = 1, yawFactor = 1;
    public float thrust = 1, lift = 1, boostFactor = 1, brakeFactor = 1;

    /// <summary>The engine, and a click that is played over it.</summary>
    public Speaker? audioSource;

    public Sound? audioClip;
    public float audioPitch = 1;

    private float lastThrust;
    private bool lastTurbulence;

    /// <summary>Mouse motion since the last physics step, as not every tick has one.</summary>
    private Vector2 unspentMouse;

    /// <summary>The one that was enabled last.</summary>
    public static CameraAircraft? current => Latest<CameraAircraft>.One;

    protected override void OnEnabled() =>
        (Latest<CameraAircraft>.One, lastThrust, lastTurbulence) = (this, thrust, turbulence);

    protected override void OnStart()
    {
        if (cursorStartLocked) LockCursor();
    }

    // Presses are read here, since a tick without a physics step would lose them.
    protected override void OnFrame()
    {
        if (!isActive) return;
        unspentMouse += Mouse;
        if (Input.WentDown(Key.Y)) audioSource?.IsMuted ^= true;
        if (Input.WentDown(Key.Y) || Input.WentDown(Key.Tab)) audioSource?.PlayOnce(audioClip);
        if (Input.WentDown(Key.Alt)) ToggleHover();
        if (Input.WentDown(Key.Comma)) thrust--;
        if (Input.WentDown(Key.Period)) thrust++;
    }

    protected override void OnStep()
    {
        if (!isActive) return;
        if (Input.IsHeld(Key.T) || Input.IsHeld(Key.MouseMiddle)) Node.LocalRotation = Quaternion.Identity;
        if (Input.IsHeld(Key.Space) || Input.IsHeld(Key.MouseRight)) Node.LocalRotation = Rot.Yaw(Node.LocalAngles.Y);

        var (boosts, brakes) = (Input.IsHeld(Key.Shift), Input.IsHeld(Key.Ctrl));
        audioSource?.Pitch = audioPitch + (boosts ? PitchShift : 0) - (brakes ? PitchShift * audioPitch : 0);

        var (boost, brake) = (boosts ? Boosted : 1, brakes ? Braked : 1);
        var seconds = Time.Delta * boost * brake;
        Node.Shift(new Vector3(0, lift * Axis(Key.F, Key.R), thrust) * Pace * seconds * boostFactor * brakeFactor);
        Steer(new(unspentMouse.Y * MousePitch, 0, unspentMouse.X * MouseRoll), seconds);
        Steer(new Vector3(Axis(Key.S, Key.W), Axis(Key.Q, Key.E), Axis(Key.D, Key.A)) + Gust(), seconds);
        unspentMouse = default;
    }

    private Vector3 Gust() => turbulence ? Gusts * new Vector3(FxRng.Spread(1), FxRng.Spread(1), FxRng.Spread(1)) : default;

    private void Steer(Vector3 input, float seconds) =>
        Node.LocalRotation *= Rot.Euler(input * new Vector3(pitchFactor, yawFactor, rollFactor) * TurnRate * seconds);

    private void ToggleHover()
    {
        if (thrust == 0) (thrust, turbulence) = (lastThrust, lastTurbulence);
        else (lastThrust, lastTurbulence, thrust, turbulence) = (thrust, turbulence, 0, false);
    }
}

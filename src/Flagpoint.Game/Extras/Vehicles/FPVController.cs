namespace Flagpoint.Extras;

/// <summary>A small quad-rotor drone. While enabled it flies by the player's stick, rudder and throttle.</summary>
public sealed class FPVController : HC
{
    private const float RotorTilt = 0.02f;

    /// <summary>The gains of the stick on roll and pitch, and of the rudder buttons on yaw.</summary>
    public float Hj = 0.2f, Vj = 0.2f, Yj = 0.2f;

    /// <summary>The propellers, which turn about their forward axes by <see cref="HC.rotorSpeed"/> degrees a frame.</summary>
    public Node? Rotor1, Rotor2, Rotor3, Rotor4;

    public FPVController() => rotorSpeed = 86;

    protected override void OnFrame()
    {
        foreach (var rotor in (ReadOnlySpan<Node?>)[Rotor1, Rotor2, Rotor3, Rotor4]) rotor?.Turn(0, 0, rotorSpeed);
    }

    protected override void OnStep()
    {
        base.OnStep();
        Fly(RotorControls.OfPlayer(Yj, Hj, Vj), RotorTilt, isAssisted: true);
    }
}

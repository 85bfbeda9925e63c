namespace Dornak.VehiclePhysics;

/// <summary>An automatic gearbox. Reverse has the ratio of first gear.</summary>
/// <param name="ratios">Turns of the engine for one of the wheels, from first gear up.</param>
public sealed class Transmission(params float[] ratios)
{
    private const float ShiftUpRpm = Engine.MaxRpm * 0.9f, ShiftDownRpm = Engine.MaxRpm * 0.52f;

    /// <summary>-1 is reverse and 0 is neutral.</summary>
    public int Gear { get; private set; }

    /// <summary>Negative in reverse, and 0 in neutral.</summary>
    public float Ratio => Gear > 0 ? ratios[Gear - 1] : Gear * ratios[0];

    /// <param name="demand">Above 0 to go forward, below 0 to go back.</param>
    /// <param name="isSlow">Slow enough to change direction.</param>
    public void Shift(float demand, float wheelRpm, bool isSlow)
    {
        if (isSlow) Gear = Math.Sign(demand);
        else if (Gear * wheelRpm <= 0) Gear = Math.Sign(wheelRpm);
        else if (Gear > 0 && Gear < ratios.Length && wheelRpm * Ratio > ShiftUpRpm) Gear++;
        else if (Gear > 1 && wheelRpm * Ratio < ShiftDownRpm) Gear--;
    }
}

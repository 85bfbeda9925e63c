namespace Dornak.VehiclePhysics;

/// <summary>A ground vehicle's engine: its speed and torque, and the sound of it and of the tracks.</summary>
public sealed class Engine
{
    public const float IdleRpm = 700, MaxRpm = 3000;

    public const float IdlePitch = 0.7f, TopPitch = 1.5f;
    private const float ThrottleRate = 2.5f, RpmResponse = 8;

    /// <summary>The share of the peak torque at each share of <see cref="MaxRpm"/>.</summary>
    private static readonly Curve TorqueCurve = new((0, 0.85f), (0.55f, 1), (0.95f, 0.85f), (1.05f, 0));

    /// <summary>Newton metres.</summary>
    public float peakTorque = 500;

    /// <summary>The speakers of the engine and of the tracks.</summary>
    public Speaker? EgS, TkS;

    /// <summary>The loops of the engine and of the tracks.</summary>
    public Sound? EgEf, TkEf;

    public bool runOnStartup, runOnEnable = true, stopOnDisable = true;
    public bool isRunning, wasRunning, starting, stopping;
    public float startDuration = 0.5f, startedTime, stoppedTime;

    /// <summary>0..1, smoothed.</summary>
    public float throttle;

    public float Rpm { get; private set; }

    /// <summary>What it can give at its present speed.</summary>
    public float Torque => isRunning && !starting ? peakTorque * TorqueCurve.At(Rpm / MaxRpm) : 0;

    private static float Now => App.Current.Time.SinceLaunch;

    /// <summary>Starts it.</summary>
    public void StartEg()
    {
        (isRunning, wasRunning, starting, stopping, startedTime) = (true, false, true, false, Now);
        if (EgS is null || EgEf is null) return;
        EgS.Pitch = IdlePitch;
        EgS.Play(EgEf, loops: true);
    }

    /// <summary>Stops it.</summary>
    public void StopEg()
    {
        (wasRunning, isRunning, starting, stopping, stoppedTime) = (isRunning, false, false, true, Now);
        EgS?.Stop();
        TkS?.Stop();
    }

    /// <param name="pedal">0..1.</param>
    /// <param name="shaftRpm">How fast the wheels are turning it.</param>
    /// <param name="tracksStand">The vehicle is held fast, and its tracks are silent.</param>
    public void Update(float pedal, float shaftRpm, bool tracksStand)
    {
        starting &= Now < startedTime + startDuration;
        stopping &= Now < stoppedTime + startDuration;
        throttle = Num.Approach(throttle, isRunning ? pedal : 0, ThrottleRate * Clock.StepSeconds);

        // The clutch slips at low speed, so that the engine can pull away.
        var wanted = isRunning ? MathF.Max(shaftRpm, IdleRpm * (1 + throttle)) : 0;
        Rpm = Num.Lerp(Rpm, wanted, RpmResponse * Clock.StepSeconds);
        PlaySounds(tracksStand || !isRunning);
    }

    private void PlaySounds(bool tracksStand)
    {
        if (EgS is { IsPlaying: true }) EgS.Pitch = Num.Clamp(throttle + IdlePitch, IdlePitch, TopPitch);
        if (TkS is null) return;
        if (tracksStand)
        {
            if (TkS.IsPlaying) TkS.Stop();
            return;
        }

        if (!TkS.IsPlaying) TkS.Play(TkEf, loops: true);
        TkS.Pitch = Num.Clamp(throttle / 2 + IdlePitch, IdlePitch, TopPitch);
    }
}

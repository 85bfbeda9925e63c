using static Dornak.VehiclePhysics.Engine;

namespace Flagpoint.Content;

/// <summary>Gives a ground vehicle's engine weight: its note winds up and down, and it is louder under throttle.</summary>
internal sealed class EngineLoad(Speaker speaker) : Component
{
    private const float IdleVolume = 0.3f, TopVolume = 0.55f;
    private const float WindUpSeconds = 0.55f;

    public static Speaker Follow(Speaker speaker)
    {
        speaker.PitchLag = WindUpSeconds;
        speaker.Node.Add(new EngineLoad(speaker));
        return speaker;
    }

    protected override void OnFrame()
    {
        var wanted = Num.Lerp(IdleVolume, TopVolume, Num.Fraction(IdlePitch, TopPitch, speaker.Pitch));
        speaker.Volume = Num.Lerp(speaker.Volume, wanted, Time.Delta / WindUpSeconds);
    }
}

namespace Flagpoint.Common;

/// <summary>A timer on the game clock. A new or stopped one reads as expired.</summary>
public sealed class DiyAction(float lifetime)
{
    private float lifetime = lifetime;
    private float end;

    private static float Now => App.Current.Time.Now;

    public void Start() => end = Now + lifetime;

    public void StartLifetime(float lifetime)
    {
        this.lifetime = lifetime;
        Start();
    }

    public void Stop() => end = 0;

    /// <summary>Seconds left; negative once it has expired.</summary>
    public float Remaining() => end - Now;

    /// <summary>0 at its start, rising to 1 at its end.</summary>
    public float Ratio() => Num.Clamp01(1 - Remaining() / lifetime);

    /// <summary>True from its end until it is started again.</summary>
    public bool TrueDone() => end <= Now;
}

namespace Flagpoint.Weapons;

/// <summary>Dims the lamp on its node from the moment that it is shown: the light of an explosion.</summary>
public sealed class FlashLight : Component
{
    /// <summary>Intensity lost per second.</summary>
    public float LightMult = 2;

    private Lamp? lamp;
    private float fullIntensity;

    protected override void OnWake()
    {
        lamp = Get<Lamp>();
        fullIntensity = lamp?.Intensity ?? 0;
    }

    protected override void OnEnabled() => lamp?.Intensity = fullIntensity;

    protected override void OnFrame() => lamp?.Intensity = MathF.Max(lamp.Intensity - LightMult * Time.Delta, 0);
}

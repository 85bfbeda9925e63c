namespace Flagpoint.Vehicles;

/// <summary>Zooms out whenever the gunship's panel comes up.</summary>
public sealed class Ac130UIInit : Component
{
    /// <summary>The zoom.</summary>
    public Slider? Vslider;

    protected override void OnEnabled() => Vslider?.Value = 0;
}

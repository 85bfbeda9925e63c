namespace Flagpoint.Vehicles;

/// <summary>Clears what the last flight left on the drone's panel, whenever that comes up.</summary>
public sealed class UavUIInit : Component
{
    /// <summary>The throttle and the zoom.</summary>
    public Slider? Pslider, Vslider;

    /// <summary>The weapon camera's panel.</summary>
    public Node? wpUI;

    protected override void OnEnabled()
    {
        Pslider?.Value = 0;
        Vslider?.Value = 0;
        wpUI?.Hide();
    }
}

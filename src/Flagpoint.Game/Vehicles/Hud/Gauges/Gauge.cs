namespace Flagpoint.Vehicles;

/// <summary>A dial that is brought up to date every frame.</summary>
public abstract class Gauge : Component, IAirplaneUI
{
    public abstract void HandleAirplaneUI();

    /// <summary>Turns a needle clockwise by a share of its sweep.</summary>
    protected static void Point(Node? needle, float share, float sweep = 360) =>
        needle?.LocalAngles = new(0, 0, -sweep * Num.Clamp01(share));

    protected override void OnFrame() => HandleAirplaneUI();
}

namespace Flagpoint.Vehicles;

/// <summary>A cockpit instrument.</summary>
public interface IAirplaneUI
{
    void HandleAirplaneUI();
}

namespace Dornak.VehiclePhysics;

/// <summary>The dashboard of the ground vehicle that the player drives.</summary>
public sealed class DashGUIController : Component
{
    /// <summary>The engine speed is shown in steps of so many, or its last digits would flicker.</summary>
    private const int RpmStep = 50;

    [Optional]
    public VehicleController? vehicleController;

    public Label speedText = null!, gearText = null!, rpmText = null!;

    /// <summary>Filled as far as the engine's speed.</summary>
    public Image rpmGauge = null!;

    protected override void OnFrame()
    {
        var vehicle = vehicleController.Live();
        var (rpm, gear) = (vehicle?.engine.Rpm ?? 0, vehicle?.transmission.Gear ?? 0);
        speedText.SetNumber((int)((vehicle?.Speed ?? 0) * Num.ToKilometresAnHour));
        rpmText.SetNumber((int)MathF.Round(rpm / RpmStep) * RpmStep);
        rpmGauge.Fill = rpm / Engine.MaxRpm;
        if (gear > 0) gearText.SetNumber(gear);
        else gearText.Text = gear < 0 ? "R" : "N";
    }
}

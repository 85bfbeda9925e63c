namespace Flagpoint.Playtest;

/// <summary>The player in a ground vehicle at the start of his side's runway, which is long, level and empty.</summary>
public sealed class DrivingRange
{
    private readonly Pose start;

    public DrivingRange(string vehicle, int side, params (string Key, int Value)[] settings)
    {
        Game = Playthrough.Battle(map: 1, side, settings: settings);
        start = Game.RunwayStart();
        Game.Deploy(vehicle).Player.robot?.Node.Destroy();
        Vehicle = Game.DeployedVehicle;
        Game.Shot($"{vehicle} on its pad").Board();

        Vehicle.Place(At(0, 0.2f, 0), start.Rotation);
        Game.Wait(1);
    }

    public Playthrough Game { get; }

    public Node Vehicle { get; }

    public VehicleController Controller => Vehicle.Get<VehicleController>()!;

    public float KilometresAnHour => Controller.Speed * Num.ToKilometresAnHour;

    /// <summary>Metres to the right of, above and ahead of the start.</summary>
    public Vector3 At(float right, float up, float ahead) => start.PointToWorld(new(right, up, ahead));

    /// <summary>Staging: a vehicle standing on the runway, its side to the player.</summary>
    public DamageManager Park(Template template, float right, float ahead) =>
        template.Spawn(At(right, 0.2f, ahead), start.Rotation * Rot.Yaw(90)).Get<DamageManager>()!;

    public Playthrough DriveTo(Vector3 place) => Game.DriveTo(place, near: 10);
}

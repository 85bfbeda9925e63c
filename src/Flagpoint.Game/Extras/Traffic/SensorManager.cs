namespace Flagpoint.Extras;

/// <summary>
/// On a trigger below a <see cref="CarAI"/>: holds the car while something with its tag is inside. A car may have several.
/// </summary>
public sealed class SensorManager : Component
{
    public string tagName = Tags.Player;

    private readonly List<Collider> inside = [];
    private List<SensorManager> sensorsOfCar = [];
    private CarAI? carAI;

    protected override void OnStart()
    {
        carAI = Node.Parent?.Get<CarAI>();
        sensorsOfCar = carAI?.Node.AllBelow<SensorManager>() ?? [];
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != tagName && other.Node.Root.Tag != tagName) return;
        inside.Add(other);
        carAI?.move = false;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (inside.Remove(other)) DriveOnIfClear();
    }

    // Whoever vanishes in front of the car, into a vehicle or for good, is never reported to have left.
    protected override void OnStep()
    {
        if (inside.RemoveAll(static collider => !collider.Exists() || !collider.IsRunning) > 0) DriveOnIfClear();
    }

    private void DriveOnIfClear() => carAI?.move = sensorsOfCar.TrueForAll(static sensor => sensor.inside.Count == 0);
}

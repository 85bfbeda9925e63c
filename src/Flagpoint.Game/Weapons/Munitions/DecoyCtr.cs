namespace Flagpoint.Weapons;

/// <summary>An aircraft's flare dispenser: a release throws one flare from every fire point.</summary>
public sealed partial class DecoyCtr : Component
{
    private const float RearmSeconds = 3, BurnSeconds = 6;
    private const float MinScatter = 5, MaxScatter = 10;

    /// <summary>The flare.</summary>
    public Template? yedObj;

    /// <summary>A flare's mass. It leaves with an impulse of 1, and without the aircraft's speed.</summary>
    public float fireMass = 0.1f;

    /// <summary>Flares left.</summary>
    public int total = 3000;

    public List<Node> firePoint = [];

    private bool canFire;

    /// <param name="isMore">A heavy release, after which the dispenser needs a pause.</param>
    public void OnFire(bool isMore)
    {
        if (!canFire || total <= 0 || yedObj is null) return;
        if (isMore) Run(Unlock);

        for (var i = 0; i < firePoint.Count && total > 0; i++, total--) Throw(yedObj, firePoint[i]);
    }

    protected override void OnStart() => canFire = yedObj is not null && firePoint.Count > 0;

    private void Throw(Template template, Node point)
    {
        var flare = AirPoolManager.Instance?.Instantiate_E(template, point.Position, point.Rotation, BurnSeconds)
            ?? template.Spawn(point.Position, point.Rotation);
        if (flare.Get<Body>() is not { } body) return;

        var scatter = Rng.Range(MinScatter, MaxScatter);
        body.Mass = fireMass;
        body.AddForce(point.Rotation * Rot.Euler(Rng.Spread(scatter), Rng.Spread(scatter), 0) * Vec.Forward, Push.Impulse);
    }

    private IEnumerator<Wait> Unlock()
    {
        canFire = false;
        yield return Wait.Seconds(RearmSeconds);
        canFire = true;
    }
}

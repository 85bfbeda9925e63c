namespace Flagpoint.Playtest;

/// <summary>Flies the deployed jet with nothing but keys, which are either down or up.</summary>
public sealed class JetPilot(Playthrough game)
{
    /// <summary>Seconds by which he lets go of a key before the jet has got there.</summary>
    private const float Anticipation = 0.3f;

    private const float SteepestBank = 68;

    private readonly HashSet<Key> held = [];

    public Playthrough Game => game;

    public Node Jet { get; } = game.DeployedVehicle;

    public Body Body => Jet.Get<Body>()!;

    public WeaponController Weapons => Jet.Get<WeaponController>()!;

    public float Height => Jet.Position.Y;

    public float Heading => Jet.Forward.Heading();

    /// <summary>Degrees nose up.</summary>
    public float Pitch => -Num.SignedAngle(Jet.Angles.X);

    /// <summary>Degrees right wing down.</summary>
    public float Bank => -Num.SignedAngle(Jet.Angles.Z);

    public bool IsUnharmed => Jet.Get<DamageManager>() is { } record && record.HP == record.HPmax;

    public bool IsOnWheels => Jet.Get<AirplaneController>()!.wheels.Exists(wheel => wheel.IsGrounded);

    /// <summary>Deploys with a jet and boards it.</summary>
    public static JetPilot Board(JetSheet jet, string? at = null, int map = 1, params (string, int)[] settings) =>
        new(Playthrough.Battle(map, jet.Side, settings: settings).Deploy(jet.Name, at).Board());

    /// <summary>Opens the throttle, pulls until the wheels are clear, and raises the gear.</summary>
    /// <returns>The length of the run.</returns>
    public float TakeOff()
    {
        var start = Jet.Position;
        game.Hold(Key.Shift, 1.6f).Until(() => Body.Speed > 35, within: 20);
        game.Until(() => !IsOnWheels, within: 20, () => Hold(pitch: 12, bank: 0), "lift-off");
        var run = Jet.Position.DistanceTo(start);
        game.Until(() => Height > start.Y + 20, within: 20, () => Hold(pitch: 14, bank: 0), "a climb").Press(Key.G);
        return run;
    }

    /// <summary>Staging: puts the jet into level flight.</summary>
    public void Place(Vector3 position, float heading, float speed, float pitch = 0)
    {
        Jet.Place(position, Rot.Euler(-pitch, heading, 0));
        (Body.Velocity, Body.AngularVelocity) = (Jet.Forward * speed, Vector3.Zero);
        game.Tick();
    }

    /// <param name="setting">0..2.</param>
    public void Throttle(float setting)
    {
        var opens = setting > game.Controller.Vertical;
        var key = opens ? Key.Shift : Key.Ctrl;
        game.Down(key).Until(() => opens ? game.Controller.Vertical >= setting : game.Controller.Vertical <= setting, within: 3)
            .Up(key);
    }

    /// <summary>One tick's keys toward an attitude.</summary>
    public void Hold(float pitch, float bank)
    {
        if (Jet.IsDead()) game.Expect(false, $"a jet to fly, not a wreck at {Jet.Position}");
        var turning = Body.AngularVelocity * Num.ToDegrees * Anticipation;
        var (rising, rolling) = (-Vector3.Dot(turning, Jet.Right.Flat().Unit()), -Vector3.Dot(turning, Jet.Forward));
        Work(Key.W, Key.S, pitch - Pitch - rising * Num.Cos(Bank), slack: 0.5f);
        Work(Key.A, Key.D, bank - Bank - rolling, slack: 2);
    }

    /// <summary>One tick's keys toward a place.</summary>
    public void FlyToward(Vector3 point)
    {
        var way = point - Jet.Position;
        var turn = Num.AngleBetween(Heading, way.Heading());
        var safeBank = Num.Lerp(15, SteepestBank, Num.Fraction(55, 80, Body.Speed));
        Hold(Num.Clamp(Num.Atan2(way.Y, way.XZ().Length()), -30, 25), Num.Clamp(turn * 4, -safeBank, safeBank));
    }

    /// <summary>One tick's keys in a level turn to the right.</summary>
    public void Circle(float height) => Hold(Num.Clamp((height - Height) / 5, -10, 15) + 2, SteepestBank);

    public void LetGo()
    {
        game.Up([.. held]);
        held.Clear();
    }

    private void Work(Key less, Key more, float error, float slack)
    {
        Set(less, error < -slack);
        Set(more, error > slack);
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key)) game.Set(key, isDown);
    }
}

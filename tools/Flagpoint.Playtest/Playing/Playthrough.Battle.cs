namespace Flagpoint.Playtest;

// What a player does in a battle.
public sealed partial class Playthrough
{
    /// <summary>Mouse pixels in a tick for each degree still to turn: brisk, but without overshoot.</summary>
    private const float AimGain = 3;

    public kx_TouchHelper Controller => kx_TouchHelper.Instance ?? throw new ScenarioFailure("expected a battle");

    public PlayerController Player => Controller.playerCtr ?? throw new ScenarioFailure("expected a soldier");

    public Node DeployedVehicle => Controller.PvC ?? throw new ScenarioFailure("expected a deployed vehicle");

    /// <summary>The main camera's node.</summary>
    public Node Eye => Camera.Main?.Node ?? throw new ScenarioFailure("expected a camera");

    /// <summary>The kills that the score board has to the player's name.</summary>
    public int Kills => Controller.GetUserScore(Names.Player)?.TeamUserKill ?? 0;

    /// <summary>From the menu: picks a map and starts it.</summary>
    public Playthrough StartBattle(int map) =>
        Click("Maps").Click($"Map {map}").Press(Key.Enter).Until(() => Scene.Number == map, within: 5).Wait(0.5f);

    /// <summary>Puts a weapon into the main (0) or the secondary (1) slot of the loadout.</summary>
    public Playthrough Equip(string weapon, int slot = 0)
    {
        var loadout = InventorMgr.Instance!;
        Click((slot == 0 ? loadout.Slot1 : loadout.Slot2)!.Node).Click(weapon);
        return Expect((slot == 0 ? Controller.WP1 : Controller.WP2)?.Node.Name == weapon, $"{weapon} in slot {slot}");
    }

    /// <summary>Deploys from the open deploy map, and waits until the weapon is drawn and the vehicle has come.</summary>
    /// <param name="at">The spawn point's name. Without one: the first that offers the vehicle, or the selected one.</param>
    public Playthrough Deploy(string? vehicle = null, string? at = null)
    {
        Until(() => Controller.mapInfoUI!.IsActive, within: 10).Wait(0.3f);
        if (vehicle is not null || at is not null)
        {
            var point = Scene.All<Ppoint>().Find(point =>
                (at is null || point.Node.Name == at)
                    && (vehicle is null || point.vcList.Exists(offered => offered.Name == vehicle)));
            Expect(point is not null, $"a spawn point {at} offering {vehicle}").Click(point!.Node);
            if (vehicle is not null) Choose(point.vcSetUI!, vehicle);
        }

        Press(Key.Enter).Until(() => Controller.playerCtr?.Node.IsActive == true, within: 1).Wait(1.5f);
        return vehicle is null ? this : Until(() => Controller.PvC is not null, within: 2).Wait(1.5f);
    }

    /// <summary>One tick's worth of mouse toward a point. Returns the degrees still to go.</summary>
    /// <param name="pointer">What must point there; the main camera unless given.</param>
    public float NudgeAim(Vector3 point, Node? pointer = null)
    {
        pointer ??= Eye;
        MoveMouse(AimError(point, pointer) * AimGain / App.Input.MouseGain);
        return Vec.Angle(pointer.Forward, point - pointer.Position);
    }

    /// <summary>Moves the mouse until the view rests on a point.</summary>
    public Playthrough AimAt(Func<Vector3> point, float tolerance = 0.1f, float within = 10)
    {
        const int TicksToSettle = 8;
        var steadyTicks = 0;
        return Until(() => steadyTicks >= TicksToSettle, within, Nudge, "a steady aim");

        void Nudge() => steadyTicks = NudgeAim(point()) < tolerance ? steadyTicks + 1 : 0;
    }

    /// <inheritdoc cref="AimAt(Func{Vector3}, float, float)"/>
    public Playthrough AimAt(Vector3 point, float tolerance = 0.1f) => AimAt(() => point, tolerance);

    /// <summary>Walks straight toward a place until it is <paramref name="near"/> metres off, or something else holds.</summary>
    public Playthrough WalkTo(Vector3 place, float near = 1, float within = 60, Func<bool>? orUntil = null)
    {
        AimAt(AtEyeLevel, tolerance: 5).Down(Key.W);
        Until(HasArrived, within, () => NudgeAim(AtEyeLevel()), $"a walk to {place}");
        return Up(Key.W).Wait(0.2f);

        Vector3 AtEyeLevel() => place with { Y = Eye.Position.Y };

        bool HasArrived() => (place - Player.Node.Position).Flat().Length() < near || orUntil?.Invoke() == true;
    }

    /// <summary>Walks up to a vehicle or an emplacement until its button shows.</summary>
    public Playthrough WalkTo(Node vehicle) => WalkTo(
        vehicle.Position, near: 0, orUntil: () => Controller.InBtn?.IsActive == true || Controller.UseWP?.IsActive == true);

    /// <summary>Walks to the deployed vehicle and gets in.</summary>
    public Playthrough Board() => WalkTo(DeployedVehicle).Press(Key.F).Wait(0.2f)
        .Expect(!Player.Node.IsActive, "the soldier aboard");

    /// <summary>Holds W and steers the deployed vehicle with A and D until it has come close to a place.</summary>
    public Playthrough DriveTo(Vector3 place, float near, Action? eachTick = null)
    {
        Down(Key.W).Until(() => Way().Length() < near, within: 30, Steer, $"a drive to {place:0}");
        return Up(Key.A, Key.D);

        Vector3 Way() => (place - DeployedVehicle.Position).Flat();

        void Steer()
        {
            var error = Num.AngleBetween(DeployedVehicle.Forward.Heading(), Way().Heading());
            Set(Key.D, error > 3).Set(Key.A, error < -3);
            eachTick?.Invoke();
        }
    }

    /// <summary>Ends the soldier's life from the pause panel.</summary>
    public Playthrough GiveUp() => Press(Key.Escape).Wait(0.3f).Click("Give up");

    /// <summary>Checks that the soldier has the view, and that his keys move him and fire his weapon.</summary>
    public Playthrough ExpectOnFoot()
    {
        Wait(2).Expect(Player.Node.IsActive && Eye.IsWithin(Player.Node), "the soldier's own view");
        var (start, weapon) = (Player.Node.Position, Player.Node.GetBelow<Weapon>()!);
        var rounds = weapon.GetAmmunitionCurrent();
        Hold(Key.S, 0.6f).Expect(Player.Node.Position.DistanceTo(start) > 0.5f, "the soldier to walk");
        return Hold(Key.MouseLeft, 0.2f).Expect(weapon.GetAmmunitionCurrent() < rounds, "the soldier to fire");
    }

    /// <summary>The top of whatever scenery is at (x, z).</summary>
    public Vector3 GroundAt(float x, float z) =>
        Scene.Physics.Ray(new(x, 1000, z), Vec.Down, 2000, out var hit, LayerSet.Of(Layers.Scenery)) ? hit.Point : new(x, 0, z);

    /// <summary>On the ground at the start of the player's runway, facing along it. The deploy map must be open.</summary>
    public Pose RunwayStart()
    {
        var pad = Scene.All<Ppoint>().Find(point => point.Node.Name.Contains("airfield"))!.vcPos!;
        return new(GroundAt(pad.Position.X, pad.Position.Z), Rot.Yaw(pad.Forward.Heading()));
    }

    /// <summary>Degrees to the right and upward.</summary>
    private static Vector2 AimError(Vector3 point, Node pointer)
    {
        var (now, wanted) = (pointer.Forward, point - pointer.Position);
        return new(Num.AngleBetween(now.Heading(), wanted.Heading()), Elevation(wanted) - Elevation(now));

        static float Elevation(Vector3 direction) => Num.Atan2(direction.Y, direction.XZ().Length());
    }
}

namespace Flagpoint.Playtest;

// Meeting an enemy on foot.
public sealed partial class Playthrough
{
    /// <summary>
    /// Walkable ground so far from the player, as nearly ahead as can be, on which he would see a man from the knees up.
    /// </summary>
    public Vector3 PlaceInSight(float distance)
    {
        var map = Navigator.Instance!.Map;
        for (var turn = 0; turn < 360; turn += 5)
        {
            var place = map.OnGround((Eye.Position + Rot.Yaw(Eye.Forward.Heading() + turn) * Vec.Forward * distance).XZ());
            if (map.IsClear(Eye.Position.XZ(), place.XZ()) && Sees(place + Vec.Up * 0.5f)) return place;
        }

        throw new ScenarioFailure($"expected open ground {distance} m from the player");
    }

    public bool Sees(Vector3 point) => !Scene.Physics.Line(Eye.Position, point, out _, Layers.Obstacles);

    /// <summary>One tick of following a point with the mouse, and of tapping the trigger whenever the aim is on it.</summary>
    public void TapAt(Vector3 point)
    {
        const float CloseEnough = 0.08f;
        const int TicksBetweenTaps = 15;
        var miss = NudgeAim(point) * Num.ToRadians * Eye.Position.DistanceTo(point);
        Set(Key.MouseLeft, miss < CloseEnough && App.Time.Ticks % TicksBetweenTaps < 2);
    }

    /// <summary>Taps at a collider until something holds.</summary>
    public Playthrough ShootAt(Node part, Func<bool> until, float within = 10) =>
        Until(until, within, () => TapAt(part.Get<Collider>()!.Bounds.Centre), $"shots at {part} to tell").Up(Key.MouseLeft)
            .Tick();
}

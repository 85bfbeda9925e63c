namespace Flagpoint.Vehicles;

/// <summary>Where a soldier can stand who leaves a vehicle, however it lies and whatever it is parked against.</summary>
internal static class Footing
{
    private const float ChestHeight = 1, Girth = 0.4f;
    private const float RingGap = 0.5f, FurthestRing = 12;
    private const int PlacesInARing = 12;

    /// <summary>The free place nearest to <paramref name="wanted"/> with nothing between it and the vehicle.</summary>
    public static Vector3 Beside(Node vehicle, Vector3 wanted)
    {
        var physics = App.Current.Scene.Physics;
        var hatch = (vehicle.Get<Body>()?.WorldCentreOfMass ?? vehicle.Position) + Vec.Up * Girth;
        if (IsFree(wanted + Vec.Up * ChestHeight)) return wanted;

        // At the height of the hatch, since the wanted place of an overturned vehicle may be under the ground.
        for (var radius = 0f; radius <= FurthestRing; radius += RingGap)
        {
            for (var place = 0; place < PlacesInARing; place++)
            {
                var chest = wanted with { Y = hatch.Y } + Rot.Yaw(place * 360f / PlacesInARing) * Vec.Forward * radius;
                if (!IsFree(chest)) continue;
                var isLow = physics.Ray(chest, Vec.Down, ChestHeight, out var ground, Layers.Obstacles);
                return isLow ? ground.Point : chest - Vec.Up * ChestHeight;
            }
        }

        // Hemmed in: he climbs out on top.
        return physics.Ray(hatch + Vec.Up * FurthestRing, Vec.Down, FurthestRing, out var top, Layers.Obstacles)
            ? top.Point
            : wanted;

        bool IsFree(Vector3 chest) =>
            !physics.AnyInSphere(chest, Girth, Layers.Solid)
            && !physics.AnyInSphere(chest + Vec.Up * Girth, Girth, Layers.Solid)
            && !physics.Line(hatch, chest, out _, Layers.Obstacles, skip: vehicle);
    }
}

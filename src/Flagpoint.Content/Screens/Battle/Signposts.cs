namespace Flagpoint.Content;

/// <summary>
/// Labels in the view for the two things that a player has to find: the fighting, and the vehicle he asked for.
/// </summary>
public static class Signposts
{
    private const float FlagNear = 35, VehicleNear = 7, VehicleForgotten = 150, VehicleHeight = 3.2f;

    public static void Add(BattleHud hud)
    {
        var battle = hud.Battle;
        if (hud.Map.Flags is not [{ Owner: Side.None } flag, ..]) return;

        var flagTop = flag.Position + Vec.Up * FlagModels.PoleHeight;
        Add(hud, Icons.Flag, Theme.Text, eye => Vector3.Distance(eye, flagTop) > FlagNear ? flagTop : null);
        Add(hud, Icons.Enter, Theme.Accent, eye =>
            battle is { playerCtr.Node.IsActive: true, PvC: { } vehicle } && !vehicle.IsDead()
            && Vector3.Distance(eye, vehicle.Position) is > VehicleNear and < VehicleForgotten
                ? vehicle.Position + Vec.Up * VehicleHeight
                : null);
    }

    private static void Add(BattleHud hud, Icon icon, Color color, Func<Vector3, Vector3?> placeSeenFrom)
    {
        var sign = hud.Sights.Centred("Signpost", 26, 26).Hidden();
        sign.Picture(Icons.Diamond, color).Shadowed();
        sign.Centred("Icon", 12, 12).Picture(icon, Theme.Ink);
        sign.Rect("Unit", Anchor.Bottom, 17, -15, 14, 14)
            .Text("m", Theme.Strong with { Size = 12 }, Anchor.Left, color).Shadowed();
        var pointer = sign.Centred("Pointer", 26, 26);
        pointer.Centred("Tip", 14, 14, y: 21).Picture(Icons.ChevronUp, color).Shadowed();
        hud.Sights.Add(new Signpost(sign, pointer, placeSeenFrom)
        {
            Metres = sign.Rect("Metres", Anchor.Bottom, -12, -15, 40, 14)
                .Text("", Theme.Strong with { Size = 12 }, Anchor.Right, color).Shadowed(),
        });
    }

    /// <summary>Stands over its place, or at the edge of the view, pointing the way, while the place is out of it.</summary>
    private sealed class Signpost(Node sign, Node pointer, Func<Vector3, Vector3?> placeSeenFrom) : Component
    {
        /// <summary>What it keeps clear of at the sides, and at the top and bottom: the HUD's panels.</summary>
        private static readonly Vector2 Border = new(130, 175);

        /// <summary>Within this distance of the crosshair it fades, so as not to hide a target.</summary>
        private const float AimRadius = 70, Faintest = 0.3f;

        private readonly Fade fade = sign.Add<Fade>();

        public required Label Metres { get; init; }

        protected override void OnLate()
        {
            var isAlive = kx_TouchHelper.Instance is { MyDie.IsShown: false, playerCtr.Node: { } soldier } && !soldier.IsDead();
            if (!isAlive || Camera.Main is not { } camera || placeSeenFrom(camera.Node.Position) is not { } place)
            {
                sign.Hide();
                return;
            }

            var (point, centre, reach) = (camera.ToScreen(place), App.ScreenSize / 2, Canvas.Area.Size / 2 - Border);
            var offset = (point.XY() - centre) / Canvas.Scale;

            // A place behind the camera is projected mirrored; it belongs at the side to which the turn is shorter.
            if (point.Z <= 0) offset = new(offset.X > 0 ? -2 * reach.X : 2 * reach.X, 0);
            var overshoot = MathF.Max(MathF.Abs(offset.X) / reach.X, MathF.Abs(offset.Y) / reach.Y);
            sign.Show();
            sign.ScreenPosition = centre + offset / MathF.Max(overshoot, 1) * Canvas.Scale;
            pointer.Show(overshoot > 1);
            pointer.LocalAngles = new(0, 0, Num.Atan2(offset.Y, offset.X) - 90);
            fade.Alpha = MathF.Max(offset.Length() / AimRadius, Faintest);
            Metres.SetNumber((int)Vector3.Distance(camera.Node.Position, place));
        }
    }
}

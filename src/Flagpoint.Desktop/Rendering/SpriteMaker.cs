namespace Flagpoint.Desktop;

/// <summary>Turns a scene's particles, trails and beams into lit quads that face one view.</summary>
internal sealed partial class SpriteMaker(SpriteBatch world, SpriteBatch foreground, Lighting lighting)
{
    private const float Cell = 1f / PaintedTextures.CellsAcross;

    /// <summary>Anything thinner is drawn this many pixels wide, and fainter, or it would flicker.</summary>
    private const float LeastPixels = 2.2f;

    /// <summary>
    /// A cloud fades out as its radius grows between these shares of its distance: it would only blind, and slowly.
    /// </summary>
    private const float FadesFromShare = 0.55f, GoneAtShare = 1.2f;

    /// <summary>Dust, blood and rain fade out between these distances, or a speck before the eye would fill the view.</summary>
    private const float FadesWithin = 2.2f, GoneWithin = 0.9f;

    /// <summary>A cloud of at least this radius thins out over that share of it above the ground, which would cut it.</summary>
    private const float SoftFromRadius = 0.4f, SoftShare = 0.4f;

    /// <summary>A lamp's halo is never fewer pixels across, so that a town still twinkles from the air.</summary>
    private const float LeastHaloPixels = 11;

    private static readonly ParticleStyle Halo =
        new() { Shape = ParticleShape.Glow, Glow = 1, Additive = 1, Colors = [Color.White.Faded(0.5f)] };

    private readonly List<Lamp> lamps = [];
    private View view;
    private Frustum frustum;
    private Vector3 right, up;

    /// <summary>The width of a pixel, a metre from the eye.</summary>
    private float pixel;

    public void Make(Stage stage, in View from, in Frustum within, float pixelsHigh)
    {
        (view, frustum) = (from, within);
        (right, up) = (view.Rotation * Vec.Right, view.Rotation * Vec.Up);
        pixel = 2 * View.HalfHeight(view.FieldOfView) / pixelsHigh;

        foreach (ref readonly var particle in stage.Scene.Particles.All)
        {
            // A flash shorter than a slow frame must still show on its first tick.
            var age = stage.Now - particle.BornAt;
            if (age > -Clock.TickSeconds && age < particle.Life) Add(particle, MathF.Max(age, 0), stage);
        }

        AddRibbons(stage);
        foreach (var lamp in stage.Scene.All(lamps))
        {
            if (lamp is not { Enabled: true, Halo: > 0 }) continue;
            var size = MathF.Max(lamp.Halo, lamp.Node.Position.DistanceTo(view.Position) * pixel * LeastHaloPixels);
            Add(new Particle(Halo, null, lamp.Node.Position, default, 0, Life: 1, size, 0, lamp.Color), 0, stage);
        }
    }

    private void Add(in Particle particle, float age, Stage stage)
    {
        var style = particle.Style;
        var (centre, velocity) = particle.After(age);
        var batch = world;
        if (particle.Carrier is { } carrier)
        {
            if (!carrier.IsRunning || !view.Sees.Has(carrier.Node.Layer)) return;
            ref readonly var pose = ref carrier.Node.PoseAt(stage.Moment);
            (centre, velocity) = (pose.PointToWorld(centre), pose.Rotation * (velocity * pose.Scale));
            if (carrier.InForeground && view.IsInForeground(centre)) batch = foreground;
        }

        var lived = age / particle.Life;
        var radius = particle.Size / 2 * (1 + (style.Growth - 1) * lived * (2 - lived));
        var streak = velocity * (style.Stretch / 2);
        var distance = centre.DistanceTo(view.Position);
        var pixels = 2 * radius / (distance * pixel);
        if (pixels < 0.25f || (batch == world && !frustum.Touches(centre, radius + streak.Length()))) return;

        var color = style.ColorAt(lived) * particle.Tint;
        var alpha = color.A * MathF.Min(pixels / LeastPixels, 1);
        var isAfloat = batch == world && !style.Flat;
        if (isAfloat) alpha *= Num.Fraction(GoneAtShare, FadesFromShare, radius / distance);
        if (isAfloat && style.Glow == 0) alpha *= Num.Fraction(GoneWithin, FadesWithin, distance);
        if (alpha < 0.01f) return;

        radius *= MathF.Max(LeastPixels / pixels, 1);
        var (across, along) = Axes(particle, age, centre, velocity, streak, radius);

        // Nearer and smaller by the same factor looks the same, but the ground cuts into it less.
        var nearer = style.Flat ? 0.997f : style.Attached ? 1 : 1 - MathF.Min(radius * 0.6f / distance, 0.4f);
        (centre, across, along) = (Vector3.Lerp(view.Position, centre, nearer), across * nearer, along * nearer);

        var paint = Paint(color.Faded(alpha), style.Glow, style.Additive, distance);
        var relief = style.Shape == ParticleShape.Puff ? 0.2f * (1 - style.Glow) / (radius * nearer) : 0;
        var isSoft = isAfloat && radius > SoftFromRadius && style.Shape is ParticleShape.Puff or ParticleShape.Flame;
        var perMetre = isSoft ? 1 / (radius * nearer * SoftShare) : 0;
        var clearance = isSoft ? (centre.Y - stage.FloorUnder(centre)) * perMetre : 1;
        var variant = (int)(particle.Variety * 97) % PaintedTextures.Variants;
        var uv = CellCorner((int)style.Shape * PaintedTextures.Variants + variant);
        batch.Add(
            style.Flat ? distance + radius * 2 : distance,
            Corner(-across - along, uv), Corner(across - along, uv + new Vector2(Cell, 0)),
            Corner(across + along, uv + new Vector2(Cell)), Corner(along - across, uv + new Vector2(0, Cell)));

        // A cloud is lighter on top.
        SpriteCorner Corner(Vector3 offset, Vector2 at) =>
            new(centre + offset, at, clearance + offset.Y * perMetre, paint.Shaded(1 + offset.Y * relief).Packed);
    }

    private (Vector3 Across, Vector3 Along) Axes(
        in Particle particle, float age, Vector3 centre, Vector3 velocity, Vector3 streak, float radius)
    {
        if (particle.Style.Stretch > 0)
        {
            var sight = (centre - view.Position).Unit();
            var side = Vector3.Cross(sight, streak).Unit();
            if (side != Vector3.Zero) return (side * radius, streak + Vector3.Cross(side, sight) * radius);
        }

        var (x, y) = (right, up);
        if (particle.Style.Flat)
        {
            var facing = Rot.Look(velocity);
            (x, y) = (facing * Vec.Right, facing * Vec.Up);
        }

        var turn = particle.Variety * 3600 + (particle.Variety * 2 - 1) * particle.Style.Spin * age;
        var (sin, cos) = MathF.SinCos(turn * Num.ToRadians);
        return ((x * cos + y * sin) * radius, (y * cos - x * sin) * radius);
    }

    /// <summary>The colour under the scene's light and haze, premultiplied.</summary>
    private Color Paint(Color color, float glow, float additive, float distance)
    {
        var lit = Lighting.Rgb(color) * Vector3.Lerp(lighting.OnSmoke, Vector3.One, glow);
        if (view.IsThermal) lit = new(float.Lerp(0.3f, 1, glow));
        var haze = (1 - lighting.ClearnessAt(distance)) * (1 - glow * 0.6f);
        var rgb = Vector3.Lerp(lit, lighting.FogColor * (1 - additive), haze) * color.A;
        return new(rgb.X, rgb.Y, rgb.Z, color.A * (1 - additive));
    }

    private static Vector2 CellCorner(int cell) =>
        new Vector2(cell % PaintedTextures.CellsAcross, cell / PaintedTextures.CellsAcross) * Cell;
}

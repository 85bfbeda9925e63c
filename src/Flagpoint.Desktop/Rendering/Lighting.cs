using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The light and air of one view: the block that every shader reads (frame.glsl), and the same for sprites.</summary>
internal sealed class Lighting(GL gl, Quality quality)
{
    private const float SunStrength = 1.18f;
    private const float FlickersPerSecond = 11;

    /// <summary>With no sun, a little light still comes from one side, or every wall would look the same.</summary>
    private const float VeiledSun = 0.3f;

    /// <summary>Under a closed sky the haze is so many times as thick.</summary>
    private const float OvercastHaze = 3;

    /// <summary>A map seen from above must be readable at night too.</summary>
    private const float NightAmbientOnMaps = 1.3f;

    /// <summary>A lamp is dropped when its range is a smaller share of its distance.</summary>
    private const float SmallestLampShare = 0.04f;

    private static readonly Vector3 DaySky = new(0.33f, 0.40f, 0.54f), DayGround = new(0.25f, 0.23f, 0.18f);
    private static readonly Vector3 OvercastSky = new(0.40f, 0.44f, 0.50f), NightSky = new(0.42f, 0.60f, 1.05f);
    private static readonly Vector3 TowardVeiledSun = new Vector3(-0.5f, 0.75f, 0.3f).Unit();

    private readonly StreamBuffer blocks = new(gl, gl.GetInteger(GetPName.UniformBufferOffsetAlignment));
    private readonly List<Lamp> lamps = [];
    private readonly List<(float Weight, Lamp Lamp)> ranked = [];
    private readonly List<(Vector3 Place, float Range)> lit = [];
    private Block block;

    /// <summary>A box around every lit lamp's reach, which most copies far away lie wholly outside.</summary>
    private Box litReach;

    /// <summary>How brightly smoke and dust are lit, as a factor on their colour.</summary>
    public Vector3 OnSmoke { get; private set; }

    public Vector3 FogColor => block.Fog.AsVector3();

    /// <summary>Under clouds everything shines a little (surface.glsl).</summary>
    public bool IsWet => block.Horizon.W > 0;

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>The share of a thing at this distance that the haze lets through.</summary>
    public float ClearnessAt(float distance) => MathF.Exp(-distance * block.Fog.W);

    public void Prepare(Stage stage, in View view, in Frustum frustum, DepthPasses depths)
    {
        var (air, sky) = (stage.Atmosphere, stage.Atmosphere.Sky);
        var overcast = Num.SmoothFraction(0.6f, 1, sky.CloudCover);
        var sun = stage.Sun is { } light
            ? Linear(light.Color) * light.Intensity * SunStrength * (1 - 0.4f * overcast)
            : new(VeiledSun * air.AmbientIntensity);
        var ambient = view.IsParallel && sky.IsNight ? NightAmbientOnMaps : air.AmbientIntensity;
        var nightSky = view.IsParallel ? OvercastSky : NightSky;
        var fromSky = (sky.IsNight ? nightSky : Vector3.Lerp(DaySky, OvercastSky, overcast)) * ambient;
        var fromGround = sky.IsNight ? fromSky * 0.45f : DayGround * ambient;

        block.NearShadow = depths.Near.FromWorld;
        block.FarShadow = depths.Far.FromWorld;
        block.Eye = new(view.IsParallel ? view.Position - view.Forward * view.Far : view.Position, stage.Now);
        block.ToSun = new(-stage.Sun?.Node.Forward ?? TowardVeiledSun, sky.IsNight ? 1 : 0);
        block.Sun = new(sun, view.IsThermal ? 1 : 0);
        block.FromSky = new(fromSky, depths.ShadowPixelMetres.X);
        block.FromGround = new(fromGround, depths.ShadowPixelMetres.Y);
        var fogDensity = view.IsParallel ? 0 : float.Lerp(1, OvercastHaze, overcast) / air.FogDistance;
        block.Fog = new(Rgb(Color.Lerp(air.FogColor, sky.Horizon, overcast)), fogDensity);
        block.Zenith = new(Rgb(sky.Zenith), view.IsParallel ? 0 : 1 / view.Far);
        block.Horizon = new(Rgb(sky.Horizon), overcast);
        block.Clouds = new(Rgb(sky.Clouds), sky.CloudCover);
        OnSmoke = Vector3.Min(Vector3.SquareRoot(fromSky + sun * 0.55f), Vector3.One);
        ChooseLamps(stage, view, frustum);
        Upload();
    }

    /// <summary>Takes the light that another context's lighting has prepared for the same view.</summary>
    public void Adopt(Lighting prepared)
    {
        (block, OnSmoke) = (prepared.block, prepared.OnSmoke);
        lit.Clear();
        lit.AddRange(prepared.lit);
        litReach = prepared.litReach;
        Upload();
    }

    /// <summary>Whether any of the view's lamps can light a point within this sphere.</summary>
    public bool LampsReach(Vector3 centre, float radius)
    {
        if (lit.Count == 0 || Vector3.DistanceSquared(litReach.ClosestPoint(centre), centre) >= radius * radius) return false;
        foreach (var (place, range) in lit)
        {
            if (Vector3.DistanceSquared(centre, place) < (radius + range) * (radius + range)) return true;
        }

        return false;
    }

    private static Vector3 Linear(Color color) => Rgb(color) * Rgb(color);

    private void Upload()
    {
        var at = blocks.Write(new ReadOnlySpan<Block>(in block));
        gl.BindBufferRange(BufferTargetARB.UniformBuffer, 0, blocks.Name, at, (nuint)Unsafe.SizeOf<Block>());
    }

    private void ChooseLamps(Stage stage, in View view, in Frustum frustum)
    {
        ranked.Clear();
        foreach (var lamp in stage.Scene.All(lamps))
        {
            if (!lamp.Enabled || lamp.Intensity <= 0 || !frustum.Touches(lamp.Node.Position, lamp.Range)) continue;
            var share = lamp.Range / (lamp.Node.Position.DistanceTo(view.Position) * view.Nearness + 1);
            if (share > SmallestLampShare) ranked.Add((share, lamp));
        }

        ranked.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        var count = Math.Min(ranked.Count, quality.Lamps);
        block.Grid = default;
        lit.Clear();
        litReach = Box.Empty;

        // The last ones fade as they near the cut, so that none pops.
        var cut = ranked.Count > count ? ranked[count].Weight : SmallestLampShare;
        for (var number = 1; number <= count; number++)
        {
            var (weight, lamp) = ranked[number - 1];
            var pose = lamp.Node.PoseAt(stage.Moment);
            var edge = lamp.BeamAngle > 0 ? Num.Cos(lamp.BeamAngle / 2) : -2;
            var flicker = 1 - lamp.Flicker * Noise.At(stage.Now * FlickersPerSecond, lamp.Id);
            var strength = lamp.Intensity * flicker * Num.Fraction(cut, cut * 1.25f, weight);
            block.Lamps[number * 3] = new(pose.Position, 1 / (lamp.Range * lamp.Range));
            block.Lamps[number * 3 + 1] = new(Linear(lamp.Color) * strength, edge);
            block.Lamps[number * 3 + 2] = new(pose.Rotation * Vec.Forward, lamp.BeamAngle > 0 ? 1.4f / (1 - edge) : 1);
            block.Grid.Add((uint)number, pose.Position.XZ(), lamp.Range);
            lit.Add((pose.Position, lamp.Range));
            litReach = litReach.Including(Box.Around(pose.Position, new(2 * lamp.Range)));
        }
    }

    [InlineArray((1 + LampGrid.MostLamps) * 3)]
    private struct LampRows
    {
        private Vector4 first;
    }

    private struct Block
    {
        public Matrix4x4 NearShadow, FarShadow;
        public Vector4 Eye, ToSun, Sun, FromSky, FromGround, Fog, Zenith, Horizon, Clouds;
        public LampRows Lamps;
        public LampGrid Grid;
    }
}

using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>
/// The depth maps that shading reads. Near the camera everything casts a sharp shadow, drawn afresh each frame. The
/// scatters never move, so one coarse map, drawn once, shades the rest of the land at no cost in triangles.
/// </summary>
internal sealed class DepthPasses(GL gl, MeshStore meshes, DrawList list, Quality quality)
{
    private const float NearRadius = 42, NearDepth = 500;
    private const float FarthestRadius = 1150, FarDepth = 1500;

    /// <summary>The sun sees the ground foreshortened, so the near map can be less high than wide.</summary>
    private static readonly Vector2 NearSize = new(NearRadius * 2, NearRadius * 1.5f);

    /// <summary>Casters take their detail from at least so far away.</summary>
    private const float NearCasterDistance = 32, FarCasterDistance = 260;

    /// <summary>Nearer than this, nothing receives a shadow that counts.</summary>
    private const float ClosestReceiver = 0.01f;

    /// <summary>The shaders look up a shadow a little off the surface.</summary>
    private const float NearShadowMargin = 0.5f;

    private const float SeaBedRadius = 2400, SeaBedRange = 64, SeaBedNearness = 0.4f;

    private readonly ShaderProgram program = new(gl, "depth.glsl");
    private readonly Sieve sieve = new() { CastersOnly = true };
    private readonly List<Mesh> tiles = [];
    private (Atmosphere?, Quaternion Sun, int Scatters) farDrawnFor;
    private Sea? seaBedDrawnFor;

    public DepthMap Near { get; } = new(gl, quality.NearShadowPixels, compares: true);

    public DepthMap Far { get; } = new(gl, 4096, compares: true);

    public DepthMap SeaBed { get; } = new(gl, 1024, compares: false);

    /// <summary>Metres to a pixel of the near map, and of the far one.</summary>
    public Vector2 ShadowPixelMetres { get; private set; }

    /// <summary>
    /// Which maps shade a sphere: the near one as far as the shaders blend out of it (surface.glsl), and the far one
    /// from there on.
    /// </summary>
    public Needs ShadowsOver(Vector3 centre, float radius)
    {
        const float NearOnlyWithin = 6f / 14, FarOnlyBeyond = 0.5f;
        var edge = Vector3.Abs(Vector3.Transform(centre, Near.FromWorld) - new Vector3(0.5f));
        var reach = new Vector3(radius + NearShadowMargin) / new Vector3(NearSize, NearDepth);
        var (inner, outer) = (edge + reach, edge - reach);
        if (MathF.Max(inner.X, MathF.Max(inner.Y, inner.Z)) <= NearOnlyWithin) return Needs.NearShadows;
        var isBeyond = MathF.Max(outer.X, MathF.Max(outer.Y, outer.Z)) >= FarOnlyBeyond;
        return isBeyond ? Needs.FarShadows : Needs.NearShadows | Needs.FarShadows;
    }

    /// <param name="aspect">Of the view, whose shadows alone are drawn near by.</param>
    public void DrawShadows(Stage stage, in View view, float aspect, Quaternion sun)
    {
        // The far sides cast: a lit face can then never shade itself.
        gl.CullFace(TriangleFace.Front);
        if (farDrawnFor != (stage.Atmosphere, sun, stage.ScatterCount)) DrawFar(stage, sun);
        DrawNear(stage, view, aspect, sun);
        gl.CullFace(TriangleFace.Back);
    }

    public void DrawSeaBed(Stage stage, Sea sea)
    {
        if (seaBedDrawnFor == sea) return;
        seaBedDrawnFor = sea;
        var (surface, down) = (Vec.Up * sea.Node.Position.Y, Rot.Euler(90, 0, 0));
        Begin(SeaBed, surface, down, new(SeaBedRadius * 2), SeaBedRange / 2);
        sieve.Sees = LayerSet.All;

        // Hills that rise out of the range still count as dry.
        gl.Enable(EnableCap.DepthClamp);
        stage.CollectLand(sieve, surface, SeaBedNearness, list, tiles);
        list.Flush(meshes);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void DrawFar(Stage stage, Quaternion sun)
    {
        farDrawnFor = (stage.Atmosphere, sun, stage.ScatterCount);
        var casters = stage.CasterBounds();
        var radius = Num.Clamp(Vector3.Max(-casters.Min, casters.Max).XZ().Length() * 1.1f, NearRadius, FarthestRadius);
        ShadowPixelMetres = new Vector2(NearRadius / Near.Side, radius / Far.Side) * 2;

        Begin(Far, Vector3.Zero, sun, new(radius * 2), FarDepth);
        (sieve.Nearness, sieve.LeastDistance, sieve.SmallestShare, sieve.Sees) = (0, FarCasterDistance, 0.002f, LayerSet.All);
        stage.CollectScatters(sieve, list);
        list.Flush(meshes);
    }

    private void DrawNear(Stage stage, in View view, float aspect, Quaternion sun)
    {
        // Moving by whole pixels keeps the edges from crawling.
        var ahead = sun.Inverse() * (view.Position + view.Forward * (NearRadius * 0.7f));
        var pixel = new Vector3(NearSize, NearSize.X) / Near.Side;
        Begin(Near, sun * (Vector3.Round(ahead / pixel) * pixel), sun, NearSize, NearDepth / 2, NearDepth * 0.3f);

        (sieve.Eye, sieve.Nearness, sieve.Sees) = (view.Position, 1.5f, view.Sees);
        (sieve.LeastDistance, sieve.SmallestShare) = (NearCasterDistance, 0.003f);

        // What casts no shadow into the view need not be drawn.
        var (world, foreground) = ((view with { Near = ClosestReceiver }).WorldToClip(aspect), view.ForegroundToClip(aspect));
        sieve.Receivers = view.IsParallel ? null : (new(world), new(foreground), sun * Vec.Forward * NearDepth);
        stage.CollectScatters(sieve, list);
        foreach (ref readonly var placed in stage.Models)
        {
            if (placed.View is not { CastsShadow: true, InForeground: false, Blending: Blending.Opaque } caster) continue;
            if (!sieve.Sees.Has(caster.Node.Layer)) continue;
            if (sieve.Choose(placed.Model, placed.Centre, placed.Radius, out _) is { } mesh) list.Add(mesh, placed.Instance, 0);
        }

        sieve.Receivers = null;
        list.Flush(meshes);
    }

    /// <param name="shift">Moves the box along the direction, to reach the ground under an aircraft.</param>
    private void Begin(DepthMap map, Vector3 centre, Quaternion direction, Vector2 size, float halfDepth, float shift = 0)
    {
        var toClip = View.BoxToClip(centre, direction, size, shift - halfDepth, shift + halfDepth);
        map.Begin(toClip);
        program.Use().Set("toClip", toClip);
        sieve.Frustum = new(toClip);
    }
}

using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>Draws a stage from one view: shadows, solid things, sky, sea, what is see-through, and the finish.</summary>
internal sealed partial class WorldRenderer
{
    /// <summary>The foreground has this nearest slice of the depth range to itself.</summary>
    private const double ForegroundDepth = 0.02;

    private const float FarthestNear = 4;

    private readonly GL gl;
    private readonly Quality quality;
    private readonly Programs programs;
    private readonly MeshStore meshes;
    private readonly DepthPasses depths;
    private readonly Lighting lighting;
    private readonly SpriteMaker spriteMaker;
    private readonly Layer world, foreground;
    private readonly DrawList land = new(), distant = new(), casters = new();
    private readonly Sieve sieve = new();
    private readonly Dictionary<Vector2, RenderTarget> scratches = [];
    private readonly uint noise, sprites, noVertices;
    private readonly Func<Vector3, float, Needs> needsOf;
    private bool shadowed;

    public WorldRenderer(GL gl)
    {
        (this.gl, quality, meshes) = (gl, Quality.Of(gl), new(gl));
        (programs, lighting) = (new(gl, quality), new(gl, quality));
        (world, foreground) = (new(new(distant), new(gl), ForegroundDepth, 1), new(new(), new(gl), 0, ForegroundDepth));
        depths = new(gl, meshes, casters, quality);
        spriteMaker = new(world.Sprites, foreground.Sprites, lighting);
        (noise, sprites, noVertices) = (PaintedTextures.Noise(gl), PaintedTextures.Sprites(gl), gl.GenVertexArray());
        needsOf = NeedsOf;
    }

    /// <summary>Counts up with everything drawn, shadows included.</summary>
    public long Triangles => meshes.Triangles + world.Sprites.Triangles + foreground.Sprites.Triangles;

    /// <summary>Lets go of what the last scene needed.</summary>
    public void ForgetScene()
    {
        meshes.Clear();
        foreach (var list in new[] { world.Solid, foreground.Solid, land, distant, casters }) list.ForgetMeshes();
    }

    /// <summary>Lets go of the pictures that it drafts in, once the window has another size.</summary>
    public void ForgetSizes()
    {
        foreach (var scratch in scratches.Values) scratch.Dispose();
        scratches.Clear();
    }

    public void Draw(Stage stage, in View view, Destination destination)
    {
        var aspect = destination.Size.X / destination.Size.Y;
        (world.ToClip, foreground.ToClip) = (view.WorldToClip(aspect), view.ForegroundToClip(aspect));

        SetSolid(true);
        var shading = DrawDepths(stage, view, aspect) ? programs.Shadowed : programs.Plain;
        Collect(stage, view, destination.Size.Y);

        // Up in the air the near plane can move out, and then roads far below no longer fight with the ground.
        var near = MathF.Max(view.Near, MathF.Min(sieve.Clearance / 2, FarthestNear));
        world.ToClip = (view with { Near = near }).WorldToClip(aspect);
        lighting.Prepare(stage, view, sieve.Frustum, depths);
        if (!view.IsParallel) spriteMaker.Make(stage, view, sieve.Frustum, destination.Size.Y);

        var scratch = ScratchOf(destination.Size);
        gl.DrawTo(scratch.Destination);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        OfferTextures();
        shadowed = shading == programs.Shadowed;
        DrawSolid(foreground, foreground.Solid, shading.Near);
        DrawSolid(world, world.Solid, shading.Near);
        DrawLand(shading.Near);
        Begin(world, shading.Distant);
        distant.Flush(meshes);
        if (stage.Sea is { } sea) DrawSea(sea, view);
        DrawSky(stage.Atmosphere.Sky.IsNight, view, aspect);

        SetSolid(false);
        DrawSeeThrough(world, shading.Near(Needs.All));
        DrawSeeThrough(foreground, shading.Near(Needs.All));
        Finish(scratch, view, destination);
    }

    /// <returns>Whether there are shadows.</returns>
    private bool DrawDepths(Stage stage, in View view, float aspect)
    {
        gl.DepthRange(0.0, 1.0);
        if (stage.Sea is { } sea) depths.DrawSeaBed(stage, sea);
        if (stage.Sun is not { CastsShadows: true } sun) return false;
        depths.DrawShadows(stage, view, aspect, sun.Node.Rotation);
        return true;
    }

    private Needs NeedsOf(Vector3 centre, float radius) =>
        (shadowed ? depths.ShadowsOver(centre, radius) : Needs.None)
        | (lighting.LampsReach(centre, radius) ? Needs.Lamps : Needs.None)
        | (lighting.IsWet ? Needs.Gloss : Needs.None);

    private void SetSolid(bool isSolid)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(isSolid);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Switch(EnableCap.CullFace, isSolid);
        gl.Switch(EnableCap.Blend, !isSolid);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private RenderTarget ScratchOf(Vector2 size) =>
        scratches.TryGetValue(size, out var scratch) ? scratch : scratches[size] = new(gl, size, hasDepth: true, quality.Samples);

    private void OfferTextures()
    {
        gl.Offer(Programs.NoiseUnit, noise);
        gl.Offer(Programs.SpritesUnit, sprites);
        gl.Offer(Programs.NearShadowUnit, depths.Near.Texture);
        gl.Offer(Programs.FarShadowUnit, depths.Far.Texture);
        gl.Offer(Programs.SeaBedUnit, depths.SeaBed.Texture);
    }

    /// <summary>The world or the foreground: what it holds for this view, and its own projection and slice of depth.</summary>
    private sealed record Layer(DrawList Solid, SpriteBatch Sprites, double NearestDepth, double FarthestDepth)
    {
        public List<(float Distance, Mesh Mesh, Instance Copy)> SeeThrough { get; } = [];

        public Matrix4x4 ToClip { get; set; }
    }
}

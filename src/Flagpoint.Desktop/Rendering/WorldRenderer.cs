using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>Draws a stage from one view: shadows, solid things, sky, sea, what is see-through, and the finish.</summary>
internal sealed partial class WorldRenderer
{
    /// <summary>The foreground has this nearest slice of the depth range to itself.</summary>
    private const double ForegroundDepth = 0.02;

    private const float FarthestNear = 4;

    private readonly GL gl;
    private readonly WorldRenderer? lender;
    private readonly StripPainters? helpers;
    private readonly Dictionary<Vector2, Seam> seams = [];
    private readonly Quality quality;
    private readonly Programs programs;
    private readonly MeshStore meshes;
    private readonly DepthPasses depths;
    private readonly Lighting lighting;
    private readonly SpriteMaker spriteMaker;
    private readonly Layer world, foreground;
    private readonly DrawList land = new(), distant = new(), casters = new();
    private readonly Sieve sieve = new();
    private readonly List<Mesh> tiles = [];
    private readonly Dictionary<Vector2, RenderTarget> scratches = [], copies = [];
    private readonly uint noise, sprites, noVertices;
    private readonly Func<Vector3, float, Needs> needsOf, lampsOf;
    private readonly Action awaitLentShadows;
    private bool shadowed;

    /// <summary>
    /// For a strip painter: tells the lender that the strip being drawn is gathered, then waits for the lender's fence
    /// after its shadow maps.
    /// </summary>
    private Func<nint>? lentGatheredAwaitFence;

    /// <summary>The view begun, to be finished: drawn whole in a scratch picture, or in two strips.</summary>
    private (View View, Destination Destination, RenderTarget? Scratch, InTwo? Split)? unfinished;

    /// <summary>A view whose strips the helpers have placed; its pixels are copied once the next view's strips are begun.</summary>
    private (View View, Destination Destination, InTwo Split)? placed;

    /// <summary>A view whose pixels are copied into a picture of this context's own, to be finished from it.</summary>
    private (View View, Destination Destination, RenderTarget Copy)? settled;

    /// <param name="helpers">Draw the two strips of each view on threads of their own, where that pays.</param>
    public WorldRenderer(GL gl, StripPainters? helpers) : this(gl, null, helpers)
    {
    }

    /// <summary>For a strip painter: the shadows and the light are those that <paramref name="lender"/> prepares.</summary>
    public WorldRenderer(GL gl, WorldRenderer lender) : this(gl, lender, null)
    {
    }

    private WorldRenderer(GL gl, WorldRenderer? lender, StripPainters? helpers)
    {
        (this.gl, this.lender, this.helpers, quality, meshes) = (gl, lender, helpers, Quality.Of(gl), new(gl));
        (programs, lighting) = (new(gl, quality), new(gl, quality));
        (world, foreground) = (new(new(distant), new(gl), ForegroundDepth, 1), new(new(), new(gl), 0, ForegroundDepth));
        depths = lender?.depths ?? new(gl, meshes, casters, quality);
        spriteMaker = new(world.Sprites, foreground.Sprites, lighting);
        (noise, sprites, noVertices) = (PaintedTextures.Noise(gl), PaintedTextures.Sprites(gl), gl.GenVertexArray());
        (needsOf, lampsOf, awaitLentShadows) = (NeedsOf, LampsOf, AwaitLentShadows);
    }

    /// <summary>Counts up with everything drawn, shadows and the helpers' strips included.</summary>
    public long Triangles =>
        meshes.Triangles + world.Sprites.Triangles + foreground.Sprites.Triangles + (helpers?.Triangles ?? 0);

    /// <summary>Lets go of what the last scene needed.</summary>
    public void ForgetScene()
    {
        meshes.Clear();
        foreach (var list in new[] { world.Solid, foreground.Solid, land, distant, casters }) list.ForgetMeshes();
        helpers?.ForgetScene();
    }

    /// <summary>Lets go of the pictures that it drafts in, once the window has another size.</summary>
    public void ForgetSizes()
    {
        foreach (var picture in scratches.Values.Concat(copies.Values)) picture.Dispose();
        scratches.Clear();
        copies.Clear();
        seams.Clear();
        helpers?.ForgetSizes();
    }

    public void Draw(Stage stage, in View view, Destination destination)
    {
        Begin(stage, view, destination);
        FinishAll();
    }

    /// <summary>
    /// Draws the shadows, and the solid and see-through world or has the helpers start on it, and returns once nothing
    /// more is read of the scene: the app may tick before <see cref="Finish"/> draws the rest, while the helpers place
    /// their triangles and the driver fills the pixels. A view that the helpers have placed before (<see
    /// cref="AwaitPlaced"/>) is copied on the way, and left to be finished first.
    /// </summary>
    /// <param name="gathered">
    /// Called once the shadow maps are handed to the driver, and this thread or the helpers have gathered what they draw:
    /// the view placed before may be finished then, while the helpers place this one. It must leave the scene alone,
    /// which the helpers may still be reading.
    /// </param>
    public void Begin(Stage stage, in View view, Destination destination, Action? gathered = null)
    {
        if (unfinished is not null) throw new InvalidOperationException("The view drawn before is not finished.");
        var aspect = destination.Size.X / destination.Size.Y;
        SetSolid(true);
        shadowed = DrawDepths(stage, view, aspect);
        lighting.Prepare(stage, view, new(view.WorldToClip(aspect)), depths);

        // The helpers draw every view that can be cut in two, a camera's small picture too: once this thread has
        // drawn one view whole, they are slow for good. One picture of 320 by 180 made every frame after it 35 % longer.
        if (helpers is null || destination.Size.X < Seam.NarrowestWhole)
        {
            Settle();
            var scratch = ScratchOf(destination.Size);
            DrawStrip(stage, view, Strip.All((int)destination.Size.X), scratch.Destination, gathered);
            unfinished = new(view, destination, scratch, null);
            return;
        }

        unfinished = new(view, destination, null, BeginInTwo(stage, view, destination, helpers));
        helpers.AwaitGathered();
        try
        {
            gathered?.Invoke();
        }
        catch
        {
            // Nothing else would finish the view, and the renderer would refuse the next.
            FinishAll();
            throw;
        }
    }

    /// <summary>
    /// Waits until the helpers have placed the strips of the view begun last, which then reads nothing more of the scene.
    /// Its pixels are filled meanwhile, and copied once the next view's strips are begun: its finishing pass can then be
    /// drawn while the helpers place the next.
    /// </summary>
    /// <returns>Whether the view was drawn in two; one drawn whole is left as it is.</returns>
    public bool AwaitPlaced()
    {
        if (unfinished is not (var view, var destination, _, { } split)) return false;
        unfinished = null;
        try
        {
            var (left, right) = helpers!.AwaitDrawn();
            split.Seam.Balance(left, right);
        }
        finally
        {
            gl.DeleteSync(split.ShadowsDone);
        }

        placed = (view, destination, split);
        return true;
    }

    /// <summary>Finishes every view begun.</summary>
    public void FinishAll()
    {
        while (settled is not null || placed is not null || unfinished is not null) Finish();
    }

    /// <summary>
    /// Reads the picture of the earliest view begun and not yet finished into its destination, once the helpers' strips
    /// are done.
    /// </summary>
    public void Finish()
    {
        if (settled is null && placed is null) AwaitPlaced();
        if (settled is null) Settle();
        if (settled is var (view, destination, copy))
        {
            settled = null;
            DrawFinishingPass(view, destination, copy.Texture);
            return;
        }

        if (unfinished is not var (drawn, into, scratch, _)) return;
        unfinished = null;
        scratch!.Resolve();
        DrawFinishingPass(drawn, into, scratch.Texture);
    }

    /// <summary>
    /// Copies both strips of the view placed, side by side, into a picture of this context's own, once their pixels are
    /// done. The helpers' own picture, read in this context while they draw, makes every draw of theirs hand its batch to
    /// the driver at once: a strip took 15 ms in place of 4.5. So the view placed is copied before they draw the next.
    /// </summary>
    private void Settle()
    {
        if (placed is not var (view, destination, (_, column, (picture, shift), _))) return;
        placed = null;

        // A copy of the same size is drawn over: the view copied before is finished first.
        if (settled is not null) Finish();

        helpers!.AwaitPixels();
        var copy = CopyOf(destination.Size);
        var width = (int)destination.Size.X;
        gl.CopyColumns(picture.Destination, 0, copy.Destination, 0, column);
        gl.CopyColumns(picture.Destination, column + shift, copy.Destination, column, width - column);
        settled = (view, destination, copy);
    }

    /// <summary>
    /// Has the helpers start on the two strips of a view: they gather them while this thread waits to read the shadow
    /// maps, and draw them once it has.
    /// </summary>
    private InTwo BeginInTwo(Stage stage, in View view, Destination destination, StripPainters helpers)
    {
        var seam = seams.TryGetValue(destination.Size, out var known) ? known : seams[destination.Size] = new();
        var strips = seam.Split((int)destination.Size.X);
        var picture = helpers.Begin(this, stage, view, strips, destination.Size);
        nint shadowsDone;
        try
        {
            // While the helpers gather, the pixels of the view placed before are done, and copied.
            Settle();
            ReadShadowMaps(destination);
            shadowsDone = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            gl.Flush();
        }
        catch
        {
            // The helpers have begun: they finish this view, or they would answer for it in the next.
            helpers.HandShadows(0);
            helpers.AwaitGathered();
            helpers.AwaitDrawn();
            throw;
        }

        helpers.HandShadows(shadowsDone);
        return new(seam, strips.Left.Width, picture, shadowsDone);
    }

    /// <summary>
    /// Reads the shadow maps in the context that drew them, by a draw that fills no pixel. Unless it does, the software
    /// driver makes each draw of the strip painters that reads them several times slower: their solid copies took 6 ms
    /// in place of 2, and what is see-through 2 in place of 0.2. The draw returns once the driver has filled all that
    /// this context handed it before, the maps included: some 2 ms in which the painters have not yet begun.
    /// </summary>
    private void ReadShadowMaps(Destination destination)
    {
        gl.DrawTo(destination);
        OfferTextures();
        var shading = (shadowed ? programs.Shadowed : programs.Plain).Near(Needs.All);
        Begin(world, shading);
        meshes.DrawNothing();
    }

    /// <summary>On a strip painter's thread: one strip of a view, with the shadows and light that the lender drew.</summary>
    /// <param name="gatheredAwaitShadowsDone">
    /// Called once what the strip shows is gathered: waits for the lender's fence after its shadow maps; none if they
    /// failed.
    /// </param>
    public void DrawLentStrip(
        Stage stage, in View view, Strip strip, Destination destination, Func<nint> gatheredAwaitShadowsDone)
    {
        var lent = lender!;
        lighting.Adopt(lent.lighting);
        shadowed = lent.shadowed;

        // What the strip shows is gathered while the lender's shadow maps may still be drawn and filled.
        lentGatheredAwaitFence = gatheredAwaitShadowsDone;
        DrawStrip(stage, view, strip, destination, awaitLentShadows);
    }

    private void AwaitLentShadows()
    {
        if (lentGatheredAwaitFence!() is not 0 and var fence) gl.WaitSync(fence, SyncBehaviorFlags.None, ulong.MaxValue);
    }

    /// <summary>Shadows, light and the sky over what is solid, then what is see-through, into one strip of the view.</summary>
    /// <param name="destination">As high as the view: the strip is drawn where it lies in it, shifted along.</param>
    /// <param name="gathered">Called once what the strip shows is gathered, before it is drawn.</param>
    private void DrawStrip(Stage stage, in View view, Strip strip, Destination destination, Action? gathered = null)
    {
        var aspect = strip.Whole / destination.Size.Y;
        var narrowing = strip.Narrowing;
        (world.ToClip, foreground.ToClip) = (view.WorldToClip(aspect) * narrowing, view.ForegroundToClip(aspect) * narrowing);

        var shading = shadowed ? programs.Shadowed : programs.Plain;
        Collect(stage, view, destination.Size.Y);

        // Up in the air the near plane can move out, and then roads far below no longer fight with the ground.
        var near = MathF.Max(view.Near, MathF.Min(sieve.Clearance / 2, FarthestNear));
        world.ToClip = (view with { Near = near }).WorldToClip(aspect) * narrowing;
        if (!view.IsParallel) spriteMaker.Make(stage, view, sieve.Frustum, destination.Size.Y);

        // A tick may change the sky, or move the sea, while the strip is drawn. Under a closed sky no star shows.
        var (sea, seaLevel) = (stage.Sea, stage.Sea?.Node.Position.Y ?? 0);
        var hasStars = stage.Atmosphere.Sky is { IsNight: true, CloudCover: < 1 };
        gathered?.Invoke();

        // The caller may have drawn meanwhile, as it finishes the view placed before then.
        SetSolid(true);
        gl.DrawTo(destination);
        gl.Viewport(strip.LeftInPicture, 0, (uint)strip.Width, (uint)destination.Size.Y);
        gl.Scissor(strip.LeftInPicture, 0, (uint)strip.Width, (uint)destination.Size.Y);
        gl.Enable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        OfferTextures();
        DrawSolid(foreground, foreground.Solid, shading.Near);
        DrawSolid(world, world.Solid, shading.Near);
        DrawLand(shading.Near);
        DrawDistant(shading.Distant);
        if (sea is not null) DrawSea(sea, seaLevel, view);
        DrawSky(hasStars, view, aspect, strip);

        SetSolid(false);
        DrawSeeThrough(world, shading.Near(Needs.All));
        DrawSeeThrough(foreground, shading.Near(Needs.All));
        gl.Disable(EnableCap.ScissorTest);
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
        | LampsOf(centre, radius)
        | (lighting.IsWet ? Needs.Gloss : Needs.None);

    private Needs LampsOf(Vector3 centre, float radius) =>
        lighting.LampsReach(centre, radius) ? Needs.Lamps : Needs.None;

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

    private RenderTarget CopyOf(Vector2 size) =>
        copies.TryGetValue(size, out var copy) ? copy : copies[size] = new(gl, size);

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

    /// <summary>
    /// A view drawn in two strips by the helpers: its seam, the seam's column, the picture that they draw into and how
    /// far along it the right strip lies, and the fence after the shadow maps that they read.
    /// </summary>
    private readonly record struct InTwo(Seam Seam, int Column, (RenderTarget Picture, int Shift) Picture, nint ShadowsDone);

    /// <summary>The world or the foreground: what it holds for this view, and its own projection and slice of depth.</summary>
    private sealed record Layer(DrawList Solid, SpriteBatch Sprites, double NearestDepth, double FarthestDepth)
    {
        public List<(float Distance, Mesh Mesh, Instance Copy)> SeeThrough { get; } = [];

        public Matrix4x4 ToClip { get; set; }
    }
}

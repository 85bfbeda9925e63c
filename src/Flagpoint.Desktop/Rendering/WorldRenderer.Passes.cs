using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

internal sealed partial class WorldRenderer
{
    /// <summary>Things of a smaller radius, in pixels, are left out.</summary>
    private const float SmallestPixels = 0.5f;

    /// <summary>Rings of the sea's disc, and its sectors; the same numbers are in sea.glsl.</summary>
    private const int SeaRings = 6, SeaSectors = 12;

    private void Collect(Stage stage, in View view, float pixelsHigh)
    {
        (sieve.Frustum, sieve.Eye, sieve.Sees) = (new(world.ToClip), view.Position, view.Sees);
        (sieve.Nearness, sieve.LeastDistance) = view.IsParallel ? (0f, view.ParallelHeight * 0.4f) : (view.Nearness, 0);
        sieve.SmallestShare = SmallestPixels / pixelsHigh;
        sieve.Clearance = stage.Sea is { } sea ? view.Position.Y - sea.Node.Position.Y : float.MaxValue;

        stage.CollectScatters(sieve, world.Solid);
        var (eye, nearness) = view.IsParallel
            ? (view.Position with { Y = view.ParallelHeight * 0.3f }, 0.3f)
            : (view.Position, view.Nearness);
        stage.CollectLand(sieve, eye, nearness, land, tiles);

        // The weapon in hand is many triangles, and a strip of the view may not show it.
        var nearby = new Frustum(foreground.ToClip);
        foreach (ref readonly var placed in stage.Models)
        {
            if (!view.Sees.Has(placed.View.Node.Layer)) continue;
            if (placed.View.InForeground && view.IsInForeground(placed.Centre))
            {
                var half = placed.Model.Bounds.Size * placed.Instance.Scale / 2;
                if (!nearby.Touches(placed.Centre, placed.Instance.Rotation, half)) continue;
                Add(foreground, placed, placed.Model.Finest, sieve.DistanceTo(placed.Centre));
            }
            else if (sieve.Choose(placed.Model, placed.Centre, placed.Radius, out var distance) is { } mesh)
            {
                Add(world, placed, mesh, distance);
            }
        }

        static void Add(Layer layer, in PlacedModel placed, Mesh mesh, float distance)
        {
            if (placed.View.Blending == Blending.Opaque) layer.Solid.Add(mesh, placed.Instance, distance);
            else layer.SeeThrough.Add((distance, mesh, placed.Instance));
        }
    }

    private void Begin(Layer layer, ShaderProgram program)
    {
        gl.DepthRange(layer.NearestDepth, layer.FarthestDepth);
        program.Use().Set("toClip", layer.ToClip);
    }

    /// <summary>Draws one of a layer's lists of solid copies, each with the program that it needs.</summary>
    private void DrawSolid(Layer layer, DrawList list, Func<Needs, ShaderProgram> surface) =>
        list.Flush(meshes, needsOf, surface, program =>
        {
            Begin(layer, program);
            program.Set("solid", 1f);
        });

    /// <summary>The copies far away, lit by the vertex: most of them out of every lamp's reach, and so without the lamps.</summary>
    private void DrawDistant(Func<Needs, ShaderProgram> shading) =>
        distant.Flush(meshes, lampsOf, shading, program => Begin(world, program), heeded: Needs.Lamps);

    /// <summary>
    /// A tile's roads come before the ground under them, which then need not be shaded; so the first wins a tie.
    /// </summary>
    private void DrawLand(Func<Needs, ShaderProgram> surface)
    {
        gl.DepthFunc(DepthFunction.Less);
        DrawSolid(world, land, surface);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void DrawSeeThrough(Layer layer, ShaderProgram surface)
    {
        Begin(layer, surface);
        surface.Set("solid", 0f);

        // So that the driver is ready for the first pane or flame.
        if (layer.SeeThrough.Count == 0) meshes.DrawNothing();
        layer.SeeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, mesh, copy) in layer.SeeThrough) meshes.Draw(mesh, [copy]);
        layer.SeeThrough.Clear();

        Begin(layer, programs.Sprite);
        layer.Sprites.Flush();
    }

    private void DrawSea(Sea sea, float level, in View view)
    {
        Begin(world, programs.Sea);
        programs.Sea.Set("disc", new Vector4(view.Position with { Y = level }, view.Far * 2));
        programs.Sea.Set("deep", Lighting.Rgb(sea.Deep));
        programs.Sea.Set("shallow", Lighting.Rgb(sea.Shallow));
        programs.Sea.Set("toSeaBed", depths.SeaBed.FromWorld);
        DrawWithoutMesh(SeaRings * SeaSectors * 6);
    }

    private void DrawSky(bool hasStars, in View view, float aspect, Strip strip)
    {
        var (sky, halfHeight) = ((hasStars ? programs.NightSky : programs.Sky).Use(), View.HalfHeight(view.FieldOfView));
        var right = view.Rotation * Vec.Right * (halfHeight * aspect);
        sky.Set("forward", view.Forward + right * strip.Middle);
        sky.Set("right", right * strip.Half);
        sky.Set("up", view.Rotation * Vec.Up * halfHeight);
        DrawWithoutMesh(3);
    }

    /// <param name="picture">The picture of the view, as large as the destination.</param>
    private void DrawFinishingPass(in View view, Destination destination, uint picture)
    {
        gl.DrawTo(destination);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Offer(0, picture);

        var finish = view.IsThermal ? programs.ThermalFinish
            : view.NightVision is null ? programs.Finish
            : programs.NightVisionFinish;
        finish.Use();
        finish.Set("viewSize", destination.Size);
        finish.Set("nightVision", view.NightVision is { } tint ? new Vector4(Lighting.Rgb(tint), 1) : Vector4.Zero);
        finish.Set("vignette", view.IsParallel ? 0 : view.NightVision is null ? 0.14f : 0.6f);
        DrawWithoutMesh(3);
    }

    private void DrawWithoutMesh(uint vertices)
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, vertices);
    }
}

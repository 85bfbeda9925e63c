using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>A corner as ui.glsl takes it.</summary>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Point, uint Color, Vector4 Plate = default);

/// <summary>
/// Gathers the UI's triangles into runs of one texture and clip, and draws them all later, so that the app can tick in
/// between. A run of only sprites or only plates uses a variant without the other's work, which a software renderer
/// would do for every pixel.
/// </summary>
internal sealed unsafe class UiBatch
{
    private readonly GL gl;
    private readonly ShaderProgram both, sprites, plates;
    private readonly ShaderProgram[] variants;
    private readonly uint layout;
    private readonly StreamBuffer corners;
    private readonly List<Run> runs = [];
    private readonly List<uint> retired = [];
    private UiVertex[] vertices = new UiVertex[6 * 4096];
    private int count, runStart;
    private bool hasSprites, hasPlates;
    private uint texture;
    private Vector4 clip;
    private Vector2 screen;

    public UiBatch(GL gl)
    {
        (this.gl, layout, corners) = (gl, gl.GenVertexArray(), new(gl, sizeof(UiVertex)));
        (both, sprites, plates) = (new(gl, "ui.glsl"), new(gl, "ui.glsl", "SPRITES"), new(gl, "ui.glsl", "PLATES"));
        variants = [both, sprites, plates];
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners.Name);
        Attribute(0, 2, VertexAttribPointerType.Float, 0);
        Attribute(1, 2, VertexAttribPointerType.Float, 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Attribute(3, 4, VertexAttribPointerType.Float, 20);
    }

    /// <summary>Starts gathering anew, for a screen of this size.</summary>
    public void Begin(Vector2 size)
    {
        (screen, count, runStart) = (size, 0, 0);
        runs.Clear();
    }

    public void End() => CloseRun();

    public void Use(uint next)
    {
        if (next != texture) CloseRun();
        texture = next;
    }

    public void Clip(Vector4 next)
    {
        if (next != clip) CloseRun();
        clip = next;
    }

    /// <summary>A fan from the first corner.</summary>
    public void Add(params ReadOnlySpan<UiVertex> corners)
    {
        if (count + 3 * corners.Length > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        if (corners[0].Plate.X == 0) hasSprites = true;
        else hasPlates = true;
        for (var i = 2; i < corners.Length; i++)
        {
            (vertices[count], vertices[count + 1], vertices[count + 2]) = (corners[0], corners[i - 1], corners[i]);
            count += 3;
        }
    }

    /// <summary>Deletes a texture once what was gathered with it has been drawn.</summary>
    public void Retire(uint old) => retired.Add(old);

    /// <summary>
    /// Draws what was gathered over the bound target, whose viewport is the screen; depth test and culling are off.
    /// </summary>
    public void Draw()
    {
        if (runs.Count > 0)
        {
            foreach (var program in variants) program.Use().Set("screen", screen);
            var firstCorner = corners.Write<UiVertex>(vertices.AsSpan(0, count)) / sizeof(UiVertex);
            gl.BindVertexArray(layout);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.Enable(EnableCap.ScissorTest);
            foreach (var run in runs) Draw(run, firstCorner);
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.Blend);
        }

        foreach (var old in retired) gl.DeleteTexture(old);
        retired.Clear();
        runs.Clear();
    }

    private void CloseRun()
    {
        var program = hasPlates ? hasSprites ? both : plates : sprites;
        if (count > runStart) runs.Add(new(runStart, count - runStart, texture, clip, program));
        (runStart, hasSprites, hasPlates) = (count, false, false);
    }

    private void Draw(in Run run, int firstCorner)
    {
        var (x, y, right, top) = (run.Clip.X, run.Clip.Y, run.Clip.Z, run.Clip.W);
        gl.Scissor((int)x, (int)y, (uint)MathF.Max(right - x, 0), (uint)MathF.Max(top - y, 0));
        gl.BindTexture(TextureTarget.Texture2D, run.Texture);
        run.Program.Use();
        gl.DrawArrays(PrimitiveType.Triangles, firstCorner + run.First, (uint)run.Count);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(UiVertex), (void*)offset);
    }

    /// <summary>Triangles from First on, drawn with one texture, clip and variant.</summary>
    private readonly record struct Run(int First, int Count, uint Texture, Vector4 Clip, ShaderProgram Program);
}

using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>A corner as ui.glsl takes it.</summary>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Point, uint Color, Vector4 Plate = default);

/// <summary>
/// Gathers the UI's triangles, and draws them when the texture or the clip changes. A draw of only sprites or only
/// plates uses a variant without the other's work, which a software renderer would do for every pixel.
/// </summary>
internal sealed unsafe class UiBatch
{
    private readonly GL gl;
    private readonly ShaderProgram both, sprites, plates;
    private readonly uint layout, buffer;
    private readonly UiVertex[] vertices = new UiVertex[6 * 4096];
    private int count;
    private bool hasSprites, hasPlates;
    private uint texture;
    private Vector4 clip;

    public UiBatch(GL gl)
    {
        (this.gl, layout, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        (both, sprites, plates) = (new(gl, "ui.glsl"), new(gl, "ui.glsl", "SPRITES"), new(gl, "ui.glsl", "PLATES"));
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Attribute(0, 2, VertexAttribPointerType.Float, 0);
        Attribute(1, 2, VertexAttribPointerType.Float, 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Attribute(3, 4, VertexAttribPointerType.Float, 20);
    }

    public void Begin(Vector2 screen)
    {
        foreach (var program in new[] { both, sprites, plates }) program.Use().Set("screen", screen);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
    }

    public void End()
    {
        Flush();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Use(uint next)
    {
        if (next != texture) Flush();
        texture = next;
    }

    public void Clip(Vector4 next)
    {
        if (next != clip) Flush();
        clip = next;
    }

    /// <summary>A fan from the first corner.</summary>
    public void Add(params ReadOnlySpan<UiVertex> corners)
    {
        if (count + 3 * corners.Length > vertices.Length) Flush();
        if (corners[0].Plate.X == 0) hasSprites = true;
        else hasPlates = true;
        for (var i = 2; i < corners.Length; i++)
        {
            (vertices[count], vertices[count + 1], vertices[count + 2]) = (corners[0], corners[i - 1], corners[i]);
            count += 3;
        }
    }

    public void Flush()
    {
        if (count == 0) return;
        gl.Scissor((int)clip.X, (int)clip.Y, (uint)MathF.Max(clip.Z - clip.X, 0), (uint)MathF.Max(clip.W - clip.Y, 0));
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        (hasPlates ? hasSprites ? both : plates : sprites).Use();
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        (count, hasSprites, hasPlates) = (0, false, false);
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(UiVertex), (void*)offset);
    }
}

using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The programs for models near by and far away.</summary>
internal sealed record Shading(ShaderProgram Near, ShaderProgram Distant);

/// <summary>The world's shaders. A software renderer pays for every branch, so what may be absent is a variant.</summary>
internal sealed class Programs(GL gl, Quality quality)
{
    /// <summary>Texture units. Unit 0 is left to whoever is drawing.</summary>
    public const int NoiseUnit = 1, SpritesUnit = 2, NearShadowUnit = 3, FarShadowUnit = 4, SeaBedUnit = 5;

    public Shading Plain => field ??= new(Load("surface.glsl"), Load("distant.glsl"));

    public Shading Shadowed => field ??= new(Load("surface.glsl", "SHADOWS"), Load("distant.glsl", "SHADOWS"));

    public ShaderProgram Sky => field ??= Load("sky.glsl");

    public ShaderProgram NightSky => field ??= Load("sky.glsl", "STARS");

    public ShaderProgram Sea => field ??= Load("sea.glsl");

    public ShaderProgram Sprite => field ??= Load("sprite.glsl");

    public ShaderProgram Finish => field ??= Load("finish.glsl");

    public ShaderProgram NightVisionFinish => field ??= Load("finish.glsl", "TUBE");

    public ShaderProgram ThermalFinish => field ??= Load("finish.glsl", "TUBE", "THERMAL");

    private ShaderProgram Load(string file, params string[] switches)
    {
        var program = new ShaderProgram(gl, file, quality.IsSoftware ? [.. switches, "SOFTWARE"] : switches).Use();
        program.Set("noise", NoiseUnit);
        program.Set("sprites", SpritesUnit);
        program.Set("nearShadows", NearShadowUnit);
        program.Set("farShadows", FarShadowUnit);
        program.Set("seaBed", SeaBedUnit);
        return program;
    }
}

using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The programs for models near by and far away, as each copy needs; far away only lamps count.</summary>
internal sealed record Shading(Func<Needs, ShaderProgram> Near, Func<Needs, ShaderProgram> Distant);

/// <summary>The world's shaders. A software renderer pays for every branch, so what may be absent is a variant.</summary>
internal sealed class Programs(GL gl, Quality quality)
{
    /// <summary>Texture units. Unit 0 is left to whoever is drawing.</summary>
    public const int NoiseUnit = 1, SpritesUnit = 2, NearShadowUnit = 3, FarShadowUnit = 4, SeaBedUnit = 5;

    private readonly ShaderProgram?[] surfaces = new ShaderProgram?[(int)Needs.All + 1];

    /// <summary>Without shadows and with, each without lamps and with.</summary>
    private readonly ShaderProgram?[] distant = new ShaderProgram?[4];

    public Shading Plain => field ??= new(
        needs => Surface(needs & ~(Needs.NearShadows | Needs.FarShadows)), needs => Distant(needs, shadows: false));

    public Shading Shadowed => field ??= new(Surface, needs => Distant(needs, shadows: true));

    public ShaderProgram Sky => field ??= Load("sky.glsl");

    public ShaderProgram NightSky => field ??= Load("sky.glsl", "STARS");

    public ShaderProgram Sea => field ??= Load("sea.glsl");

    public ShaderProgram Sprite => field ??= Load("sprite.glsl");

    public ShaderProgram Finish => field ??= Load("finish.glsl");

    public ShaderProgram NightVisionFinish => field ??= Load("finish.glsl", "TUBE");

    public ShaderProgram ThermalFinish => field ??= Load("finish.glsl", "TUBE", "THERMAL");

    private ShaderProgram Surface(Needs needs) => surfaces[(int)needs] ??= Load("surface.glsl", [
        .. needs.HasFlag(Needs.NearShadows) ? ["NEAR_SHADOWS"] : Array.Empty<string>(),
        .. needs.HasFlag(Needs.FarShadows) ? ["FAR_SHADOWS"] : Array.Empty<string>(),
        .. needs.HasFlag(Needs.Lamps) ? ["LAMPS"] : Array.Empty<string>(),
        .. needs.HasFlag(Needs.Grain) ? ["GRAIN"] : Array.Empty<string>(),
        .. needs.HasFlag(Needs.Gloss) ? ["GLOSS"] : Array.Empty<string>(),
    ]);

    private ShaderProgram Distant(Needs needs, bool shadows)
    {
        var lamps = needs.HasFlag(Needs.Lamps);
        return distant[(shadows ? 2 : 0) + (lamps ? 1 : 0)] ??= Load("distant.glsl", [
            .. shadows ? ["SHADOWS"] : Array.Empty<string>(),
            .. lamps ? ["LAMPS"] : Array.Empty<string>(),
        ]);
    }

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

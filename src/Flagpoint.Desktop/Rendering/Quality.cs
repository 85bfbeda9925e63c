using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>What the machine can afford.</summary>
/// <param name="Samples">Multisampling; with none, the finishing pass smooths the edges.</param>
internal sealed record Quality(bool IsSoftware, uint Samples, int NearShadowPixels, int Lamps, float MostPixels)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static Quality Of(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains)
        ? new(IsSoftware: true, Samples: 0, NearShadowPixels: 1536, Lamps: 6, MostPixels: 1600 * 900)
        : new(IsSoftware: false, Samples: 4, NearShadowPixels: 4096, Lamps: LampGrid.MostLamps, MostPixels: float.MaxValue);
}

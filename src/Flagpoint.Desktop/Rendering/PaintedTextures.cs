using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>The two textures of the world, both painted from noise at start-up.</summary>
internal static class PaintedTextures
{
    /// <summary>The sprite sheet has a cell for each shape and variant, so many to a side.</summary>
    public const int CellsAcross = 4, Variants = 2;

    /// <summary>The cell after the shapes: a line that is soft across and even along.</summary>
    public const int RibbonCell = 14;

    /// <summary>It tiles. Red is fine grain, green broad clouds, and blue and alpha are the slopes of waves.</summary>
    public static uint Noise(GL gl) => gl.PaintTexture(256, GLEnum.Repeat, (u, v) => new(
        Contrast(Tiling(u, v, 16, 4, 1.15f, 1), 2.1f),
        Contrast(Tiling(u, v, 4, 6, 0.52f, 11), 1.6f),
        Contrast(Tiling(u, v, 12, 3, 0.6f, 21), 1.7f),
        Contrast(Tiling(u, v, 12, 3, 0.6f, 31), 1.7f)));

    /// <summary>Premultiplied greys.</summary>
    public static uint Sprites(GL gl) => gl.PaintTexture(512, GLEnum.ClampToEdge, (u, v) =>
    {
        var (column, row) = ((int)(u * CellsAcross), (int)(v * CellsAcross));
        var cell = row * CellsAcross + column;
        var point = new Vector2(u * CellsAcross - column, v * CellsAcross - row) * 2 - Vector2.One;
        var (shade, cover) = cell >= RibbonCell
            ? (1, Num.SmoothFraction(0.95f, 0.1f, MathF.Abs(point.X)))
            : Sprite((ParticleShape)(cell / Variants), point, cell);
        cover = Num.Clamp01(cover);
        return new(shade * cover, shade * cover, shade * cover, cover);
    });

    private static (float Shade, float Cover) Sprite(ParticleShape shape, Vector2 point, int seed)
    {
        var radius = point.Length();
        var around = point.Unit();
        var billow = Engine.Noise.Layered(point.X * 2.3f + 9, point.Y * 2.3f + 9, 4, seed * 7);
        var fall = Num.Clamp01(1 - radius);
        var ragged = fall + (billow - 0.5f) * 1.15f;
        return shape switch
        {
            ParticleShape.Puff => (0.62f + 0.45f * billow, Inside(ragged - 0.05f, 0.7f)),
            ParticleShape.Flame => (Num.Clamp01(0.35f + billow * 0.8f + fall * 0.4f), Inside(ragged - 0.2f, 0.3f)),
            ParticleShape.Star => (1, fall * fall * 1.3f + Inside(Spikes(3.2f) * 1.25f - radius - 0.1f, 0.4f)),
            ParticleShape.Chip => (point.X < 0 ? 0.6f : 1, Inside(0.45f + 0.5f * Spikes(1.1f) - radius, 0.04f)),
            ParticleShape.Ring => (1, Inside(radius - 0.45f, 0.4f) * (0.4f + billow)),
            ParticleShape.Blot => (0.5f + billow / 2, Inside(0.5f + (Spikes(5) + billow) * 0.3f - radius, 0.5f)),
            _ => (1, fall * fall * (3 - 2 * fall) * (0.45f + fall * 0.55f)),
        };

        // The cover so deep within a soft outline; nothing reaches the cell's edge.
        float Inside(float depth, float softness) =>
            Num.SmoothFraction(0, softness, depth) * Num.SmoothFraction(0.97f, 0.8f, radius);

        float Spikes(float count) => Engine.Noise.At(around.X * count + 20, around.Y * count + 20, seed);
    }

    private static float Contrast(float value, float gain) => 0.5f + (value - 0.5f) * gain;

    private static float Tiling(float u, float v, int period, int octaves, float persistence, int seed)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, period *= 2, weight *= persistence)
        {
            var (x, y) = (u * period + 0.37f * octave, v * period + 0.61f * octave);
            var (left, bottom) = ((int)x, (int)y);
            var (across, up) = (Num.SmoothFraction(0, 1, x - left), Num.SmoothFraction(0, 1, y - bottom));
            sum += weight * float.Lerp(
                float.Lerp(Corner(left, bottom), Corner(left + 1, bottom), across),
                float.Lerp(Corner(left, bottom + 1), Corner(left + 1, bottom + 1), across),
                up);
            total += weight;
        }

        return sum / total;

        float Corner(int x, int y) => Engine.Noise.Hash(x % period, y % period, seed + period);
    }
}

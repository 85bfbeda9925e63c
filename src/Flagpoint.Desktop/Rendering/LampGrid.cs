using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Flagpoint.Desktop;

/// <summary>
/// The lamps that reach each square of the ground, so that a pixel asks one or two in place of all. The grid repeats
/// across the world: a lamp is also listed in squares far away, where it gives no light. light.glsl has the same numbers.
/// </summary>
[InlineArray(Side * Side)]
internal struct LampGrid
{
    /// <summary>A square's list is one word, with four bits for each lamp's number; 0 ends it.</summary>
    public const int MostLamps = 15;

    private const int Side = 24, BitsPerLamp = 4;
    private const float SquareMetres = 8;

    private Square first;

    /// <summary>Lists a lamp, numbered from 1, in every square that has room left.</summary>
    public void Add(uint number, Vector2 place, float range)
    {
        var (centre, radius) = (place / SquareMetres, range / SquareMetres);
        var (left, bottom) = ((int)MathF.Floor(centre.X - radius), (int)MathF.Floor(centre.Y - radius));
        var reachesAll = radius * 2 + 1 >= Side;
        for (var y = bottom; y <= centre.Y + radius && y < bottom + Side; y++)
        {
            for (var x = left; x <= centre.X + radius && x < left + Side; x++)
            {
                var nearest = Vector2.Clamp(centre, new(x, y), new(x + 1, y + 1));
                if (!reachesAll && Vector2.Distance(nearest, centre) > radius) continue;
                ref var list = ref this[Wrapped(y) * Side + Wrapped(x)].List;
                if (BitOperations.LeadingZeroCount(list) >= BitsPerLamp) list = list << BitsPerLamp | number;
            }
        }
    }

    private static int Wrapped(int square) => (square % Side + Side) % Side;

    /// <summary>In a uniform block each item of an array takes a whole row.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 16)]
    internal struct Square
    {
        public uint List;
    }
}

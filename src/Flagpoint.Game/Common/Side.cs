namespace Flagpoint.Common;

/// <summary>The team index.</summary>
public static class Side
{
    public const int None = -1;

    /// <summary>Blue, on the left of the score bar.</summary>
    public const int US = 0;

    /// <summary>Red, on the right.</summary>
    public const int RU = 1;

    public static int EnemyOf(int side) => side == US ? RU : US;
}

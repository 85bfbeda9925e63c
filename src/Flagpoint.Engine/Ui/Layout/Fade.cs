namespace Flagpoint.Engine;

/// <summary>Multiplies the alpha of everything on and below its node.</summary>
public sealed class Fade : Component
{
    public float Alpha { get; set => field = Num.Clamp01(value); } = 1;
}

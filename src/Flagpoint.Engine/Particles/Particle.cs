namespace Flagpoint.Engine;

/// <summary>A particle as it was thrown. The rest of its flight is a formula, so nothing has to move it.</summary>
/// <param name="Carrier">The emitter in whose space it lives; none for the world.</param>
/// <param name="Variety">0..1: picks its turn, spin and picture.</param>
public readonly record struct Particle(
    ParticleStyle Style, Emitter? Carrier, Vector3 Origin, Vector3 Velocity, float BornAt, float Life, float Size, float Variety,
    Color Tint)
{
    /// <summary>Where it is, and how fast it moves, so many seconds after its birth.</summary>
    public (Vector3 Position, Vector3 Velocity) After(float seconds)
    {
        var (pull, drag) = (Style.Pull, Style.Drag);
        if (drag <= 0) return (Origin + (Velocity + pull * (seconds / 2)) * seconds, Velocity + pull * seconds);

        var terminal = pull / drag;
        var left = MathF.Exp(-drag * seconds);
        var excess = Velocity - terminal;
        return (Origin + terminal * seconds + excess * ((1 - left) / drag), terminal + excess * left);
    }
}

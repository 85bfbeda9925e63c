namespace Flagpoint.Engine;

/// <summary>Every particle of a scene. They belong here and not to their emitters, so smoke outlives what made it.</summary>
public sealed class ParticleField
{
    private const int Capacity = 12_000;
    private const float SweepSeconds = 0.25f;

    private Particle[] particles = [];
    private int count;
    private float sweptAt;

    /// <summary>Oldest first, including some that have died since the last sweep.</summary>
    public ReadOnlySpan<Particle> All => particles.AsSpan(0, count);

    internal void Add(in Particle particle, float now)
    {
        if (particles.Length == 0) particles = new Particle[Capacity];
        if (now - sweptAt > SweepSeconds) Sweep(now);
        if (count < Capacity) particles[count++] = particle;
    }

    internal void Clear()
    {
        Array.Clear(particles);
        (count, sweptAt) = (0, 0);
    }

    private void Sweep(float now)
    {
        var kept = 0;
        foreach (ref readonly var particle in All)
        {
            if (particle.BornAt + particle.Life > now - Clock.TickSeconds) particles[kept++] = particle;
        }

        (count, sweptAt) = (kept, now);
    }
}

namespace Torvane.Skelmor;

/// <summary>The end of a barrel, with the flash and the report of a shot.</summary>
public abstract class MuzzleBehaviour : Component
{
    public abstract Node? GetSocket();

    public abstract Icon? GetSprite();

    public abstract Sound? GetAudioClipFire();

    public abstract Emitter? GetParticlesFire();

    public abstract int GetParticlesFireCount();

    public abstract Lamp? GetFlashLight();

    public abstract float GetFlashLightDuration();

    /// <summary>Flashes.</summary>
    public abstract void Effect();
}

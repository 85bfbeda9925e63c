/*
 * Prepares a weapon's muzzle flash once on waking and replays it at each call of Effect. OnWake
 * finds the emitter and spawns the lamp under the socket, unlit. Effect then plays the particles,
 * lights the lamp and starts DisableLight, which puts it out after flashLightDuration seconds.
 */
namespace Torvane.Skelmor;

/// <summary>A muzzle with a flash of particles and of light.</summary>
public sealed class Muzzle : MuzzleBehaviour
{
    /// <summary>Where the flash's light hangs.</summary>
    public Node? socket;

    [Optional]
    public Icon? sprite;

    [Optional]
    public Sound? audioClipFire;

    /// <summary>The node whose emitter is the flash.</summary>
    public Node? prefabFlashParticles;

    public int flashParticlesCount = 5;

    [Optional]
    public Template? prefabFlashLight;

    public float flashLightDuration;
    public Vector3 flashLightOffset;

    private Emitter? particles;
    private Lamp? flashLight;

    public override Node? GetSocket() => socket;

    public override Icon? GetSprite() => sprite;

    public override Sound? GetAudioClipFire() => audioClipFire;

    public override Emitter? GetParticlesFire() => particles;

    public override int GetParticlesFireCount() => flashParticlesCount;

    public override Lamp? GetFlashLight() => flashLight;

    public override float GetFlashLightDuration() => flashLightDuration;

    public override void Effect()
    {
        particles?.Play();
        // Without a light template, or with one that has no Lamp, the flash is particles alone.
        if (flashLight is null) return;

        flashLight.Enabled = true;
        Run(DisableLight());
    }

    protected override void OnWake()
    {
        particles = prefabFlashParticles?.Get<Emitter>();
        if (prefabFlashLight?.Spawn(socket) is not { } light) return;

        (light.LocalPosition, light.LocalRotation) = (flashLightOffset, Quaternion.Identity);
        flashLight = light.Get<Lamp>();
        flashLight?.Enabled = false;
    }

    /// <summary>
    /// Puts the lamp out without waiting for DisableLight, so a muzzle disabled in mid-flash does
    /// not keep a lit lamp.
    /// </summary>
    protected override void OnDisabled() => flashLight?.Enabled = false;

    private IEnumerator<Wait> DisableLight()
    {
        yield return Wait.Seconds(flashLightDuration);
        flashLight?.Enabled = false;
    }
}

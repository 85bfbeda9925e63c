namespace Torvane.Skelmor.Legacy;

/// <summary>The sound and the lifetime of an explosion effect.</summary>
public sealed class ExplosionScript : Component
{
    public float despawnTime = 10;
    public Sound[] explosionSounds = [];
    public Speaker? audioSource;

    protected override void OnStart()
    {
        Node.Destroy(despawnTime);
        audioSource?.Play(explosionSounds.GetRandom());
    }
}

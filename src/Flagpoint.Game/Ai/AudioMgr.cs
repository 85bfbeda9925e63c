namespace Flagpoint.Ai;

// PENDING
public sealed class AudioMgr : Component
{
    public List<Sound> us_friendlyfire = [], ru_friendlyfire = [], us_say_sorry = [], ru_say_sorry = [];
    public static AudioMgr? Instance => Scene.Single<AudioMgr>();
}

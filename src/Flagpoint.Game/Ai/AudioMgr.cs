namespace Flagpoint.Ai;

/// <summary>Each side's voice lines.</summary>
public sealed class AudioMgr : Component
{
    /// <summary>Hit by a team-mate.</summary>
    public List<Sound> us_friendlyfire = [], ru_friendlyfire = [];

    /// <summary>A team-mate has killed the player.</summary>
    public List<Sound> us_say_sorry = [], ru_say_sorry = [];

    /// <summary>Wounded.</summary>
    public List<Sound> us_say_medic = [], ru_say_medic = [];

    /// <summary>A new squad leader.</summary>
    public List<Sound> us_say_move = [], ru_say_move = [];

    public static AudioMgr? Instance => Scene.Single<AudioMgr>();
}

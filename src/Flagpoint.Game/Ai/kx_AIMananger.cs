namespace Flagpoint.Ai;

/// <summary>What all AI fighters share: layer masks, effects, gun sounds, nicknames and the registry of combatants.</summary>
public sealed partial class kx_AIMananger : Component
{
    private const float NameReleaseSeconds = 5;

    /// <summary>What a sight line meets.</summary>
    public LayerSet SpottingMask = Layers.Obstacles | LayerSet.Of(Layers.AimPoints);

    public LayerSet ShootingMask = Layers.Shootable;

    public LayerSet TerrainMask = LayerSet.Of(Layers.Scenery);

    /// <summary>What a shot frightens on its way.</summary>
    public LayerSet MoraleMask = LayerSet.Of(Layers.Senses);

    /// <summary>What hears a shot.</summary>
    public LayerSet HearingSpottingMask = LayerSet.Of(Layers.Senses);

    /// <summary>Each side's gun: one shot, a burst of two, a burst of three.</summary>
    public List<Sound> T0_Gun = [], T1_Gun = [];

    /// <summary>The launcher on a special-forces soldier's back.</summary>
    public Template? USRPG, RURPG;

    /// <summary>The same launcher as it is fired, with its "RRocket".</summary>
    public Template? US_FireRPG, RU_FireRPG;

    /// <summary>The impacts on flesh, on scenery and on metal.</summary>
    public Template? bloodEf, HitDefault, HitMetal;

    /// <summary>Picking up a health pack.</summary>
    public Sound? zbHP;

    /// <summary>The nicknames that are handed out.</summary>
    public readonly List<string> usedname = [];

    /// <summary>Each side's combatants by name.</summary>
    public readonly Dictionary<string, Node> availableUser_US = [], availableUser_RU = [];

    /// <summary>Their names, in the order in which they came.</summary>
    public readonly List<string> availableUser_US_key = [], availableUser_RU_key = [];

    public static kx_AIMananger? Instance => Scene.Single<kx_AIMananger>();

    /// <summary>The <see cref="ShootingMask"/>, also in a scene that has no manager.</summary>
    public static LayerSet Shootable => Instance?.ShootingMask ?? Layers.Shootable;

    /// <summary>Books a free nickname. Once all are out, they repeat.</summary>
    public string GetUserName()
    {
        var drawn = Rng.Pick(nameConfig)!;
        var name = usedname.Contains(drawn) ? nameConfig.FirstOrDefault(other => !usedname.Contains(other)) : drawn;
        if (name is not null) usedname.Add(name);
        return name ?? drawn;
    }

    /// <summary>Frees a nickname, a little later.</summary>
    public void DelName(string s)
    {
        if (usedname.Contains(s)) Run(ReleaseName, s);
    }

    /// <summary>Registers a living combatant, in place of any earlier one of its name.</summary>
    public void ReSetTeamEnemy(Team tm, Node? p)
    {
        if (!p.Exists() || p.IsDead() || RegistryOf(tm) is not var (byName, names)) return;
        if (!byName.ContainsKey(p.Name)) names.Add(p.Name);
        byName[p.Name] = p;
    }

    /// <summary>Any registered combatant of a side.</summary>
    public Node? GetNextTarget(Team t) =>
        RegistryOf(t) is var (byName, names) && Rng.Pick(names) is { Length: > 0 } name ? byName[name].Live() : null;

    private (Dictionary<string, Node> ByName, List<string> Names)? RegistryOf(Team team) => team switch
    {
        Team.US => (availableUser_US, availableUser_US_key),
        Team.RU => (availableUser_RU, availableUser_RU_key),
        _ => null,
    };

    private IEnumerator<Wait> ReleaseName(string name)
    {
        yield return Wait.Seconds(NameReleaseSeconds);
        usedname.Remove(name);
    }
}

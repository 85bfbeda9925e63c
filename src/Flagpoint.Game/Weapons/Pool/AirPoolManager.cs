namespace Flagpoint.Weapons;

/// <summary>
/// Spawns short-lived things, and reuses the copies that have finished. Each kind of user has a list of its own.
/// </summary>
public sealed class AirPoolManager : Component
{
    /// <summary>A list reuses nothing until it holds this many copies.</summary>
    private const int ReuseFrom = 4;

    /// <summary>The tracer of AI soldiers.</summary>
    public Template? AI_Projectile;

    /// <summary>The robot dog's round, which the dog spawns itself.</summary>
    public Template? Robot_Projectile;

    /// <summary>Numbers the new copies of all lists.</summary>
    public int nowIndex;

    /// <summary>The lists, in the order of the methods below that spawn from them.</summary>
    public readonly List<ObjectPool> AmmoObject = [], MGunObject = [], JGunObject = [], APCGunObject = [];

    public readonly List<ObjectPool> OtherObject = [], OtherObject1 = [], OtherObject2 = [];

    public static AirPoolManager? Instance => Scene.Single<AirPoolManager>();

    /// <summary>The rounds and shells of weapon slots.</summary>
    public Node Instantiate_A(Template template, Vector3 position, Quaternion rotation, float lifeTime) =>
        Spawn(AmmoObject, template, position, rotation, lifeTime);

    /// <summary>The tracers of AI soldiers.</summary>
    public Node Instantiate_B(Template template, Vector3 position, Quaternion rotation, float lifeTime) =>
        Spawn(MGunObject, template, position, rotation, lifeTime);

    /// <summary>A spare list, for jet guns.</summary>
    public Node Instantiate_C(Template template, Vector3 position, Quaternion rotation, float lifeTime) =>
        Spawn(JGunObject, template, position, rotation, lifeTime);

    /// <summary>A spare list, for the guns of APCs.</summary>
    public Node Instantiate_D(Template template, Vector3 position, Quaternion rotation, float lifeTime) =>
        Spawn(APCGunObject, template, position, rotation, lifeTime);

    /// <summary>Blood and flares.</summary>
    public Node Instantiate_E(Template template, Vector3 position, Quaternion rotation, float lifeTime) =>
        Spawn(OtherObject, template, position, rotation, lifeTime);

    /// <summary>Impacts.</summary>
    public Node Instantiate_E1(Template template, Vector3 position, Quaternion rotation, float lifeTime) =>
        Spawn(OtherObject1, template, position, rotation, lifeTime);

    /// <summary>Impacts on metal.</summary>
    public Node Instantiate_E2(Template template, Vector3 position, Quaternion rotation, float lifeTime) =>
        Spawn(OtherObject2, template, position, rotation, lifeTime);

    private static ObjectPool? FreeCopy(List<ObjectPool> list, Template template)
    {
        if (list.Count < ReuseFrom) return null;
        foreach (var copy in list)
        {
            if (!copy.Active && copy.Template == template && copy.Exists()) return copy;
        }

        return null;
    }

    private Node Spawn(List<ObjectPool> list, Template template, Vector3 position, Quaternion rotation, float lifeTime)
    {
        if (FreeCopy(list, template) is { } free)
        {
            free.Active = true;
            free.Node.Name = free.oldName;
            free.OnSpawn(position, free.TemplateScale, rotation, template, lifeTime);
            return free.Node;
        }

        var node = template.Spawn(position);
        node.Name = $"{node.Name}_{nowIndex++}";
        if (node.Get<ObjectPool>() is not { } copy) return node;

        copy.Active = true;
        copy.OnSpawn(position, node.LocalScale, rotation, template, lifeTime);
        list.Add(copy);
        return node;
    }
}

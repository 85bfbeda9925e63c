using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Flagpoint.Desktop;

/// <summary>
/// Code, sounds and models are made on first use, which would stall the frame of the first shot or explosion. So while the
/// player looks at a new scene, a spare core makes whatever its links can lead to.
/// </summary>
public sealed class Warmer
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Ours = [typeof(App).Assembly, typeof(Side).Assembly, typeof(GameSetup).Assembly];

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> linksByType = [];
    private readonly Queue<Sound> sounds = [];
    private readonly Queue<Template> templates = [];

    private Warmer()
    {
    }

    /// <summary>Reads the scene before it returns; the work that follows touches only copies.</summary>
    public static Task Warm(Scene scene)
    {
        var warmer = new Warmer();
        foreach (var root in scene.Roots()) warmer.VisitTree(root);
        return Task.Factory.StartNew(warmer.MakeAll, TaskCreationOptions.LongRunning);
    }

    /// <summary>Compiles the whole program and its physics library. Once a run is enough.</summary>
    public static Task WarmCode() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        Assembly[] program = [.. Ours, typeof(Warmer).Assembly, Assembly.Load("Jitter2")];
        var methods =
            from type in program.SelectMany(assembly => assembly.GetTypes())
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMembers(Declared | BindingFlags.Static).OfType<MethodBase>()
            where method is { IsAbstract: false, ContainsGenericParameters: false }
            select method.MethodHandle;
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method);
    }

    private static FieldInfo[] LinksOf(Type? type) => type is not null && Ours.Contains(type.Assembly)
        ? [.. type.GetFields(Declared).Where(field => !field.FieldType.IsValueType), .. LinksOf(type.BaseType)]
        : [];

    private void MakeAll()
    {
        while (sounds.Count + templates.Count > 0)
        {
            if (sounds.TryDequeue(out var sound)) _ = sound.Samples;
            else VisitTree(templates.Dequeue().Build());
        }
    }

    private void VisitTree(Node root)
    {
        foreach (var component in root.AllBelow<Component>(includeHidden: true)) VisitLinks(component);
    }

    private void VisitLinks(object owner)
    {
        if (!linksByType.TryGetValue(owner.GetType(), out var links))
        {
            linksByType[owner.GetType()] = links = LinksOf(owner.GetType());
        }

        foreach (var link in links) Visit(link.GetValue(owner));
    }

    private void Visit(object? thing)
    {
        if (thing is null or string or SceneObject or Scene or App or Model or Mesh or LandTile || !seen.Add(thing)) return;
        switch (thing)
        {
            case Sound sound: sounds.Enqueue(sound); break;
            case Template template: templates.Enqueue(template); break;
            case IDictionary table: VisitEach(table.Values); break;
            case IEnumerable<object> list and ICollection: VisitEach(list); break;
            default: VisitLinks(thing); break;
        }
    }

    private void VisitEach(IEnumerable things)
    {
        foreach (var thing in things) Visit(thing);
    }
}

using System.Collections;
using System.Reflection;

namespace Flagpoint.Playtest;

/// <summary>
/// Something to look at: a mesh, model, prop, template, icon or effect that the content offers as a public static member.
/// </summary>
/// <param name="Group">The class that holds it.</param>
internal sealed record Exhibit(string Group, string Name, object Thing)
{
    private static readonly Type[] Kinds =
        [typeof(Mesh), typeof(Model), typeof(Prop), typeof(Template), typeof(Icon), typeof(ParticleStyle[])];

    /// <param name="only">A part of the "Class.Member" names that are wanted.</param>
    public static IEnumerable<Exhibit> Find(string only) =>
        from type in typeof(GameSetup).Assembly.GetExportedTypes()
        where !type.ContainsGenericParameters
        from member in type.GetMembers(BindingFlags.Public | BindingFlags.Static)
        where $"{type.Name}.{member.Name}".Contains(only, StringComparison.OrdinalIgnoreCase)
        from exhibit in Of(type.Name, member.Name, ValueOf(member))
        select exhibit;

    private static object? ValueOf(MemberInfo member) => member switch
    {
        PropertyInfo property when CanShow(property.PropertyType) => property.GetValue(null),
        FieldInfo field when CanShow(field.FieldType) => field.GetValue(null),
        _ => null,
    };

    private static bool CanShow(Type type) =>
        Kinds.Any(kind => type == kind || type.IsAssignableTo(typeof(IEnumerable<>).MakeGenericType(kind)));

    private static IEnumerable<Exhibit> Of(string group, string name, object? value) => value switch
    {
        null => [],
        IEnumerable things and not ParticleStyle[] =>
            things.Cast<object>().Select((thing, i) => new Exhibit(group, $"{name}{i}", thing)),
        _ => [new(group, name, value)],
    };
}

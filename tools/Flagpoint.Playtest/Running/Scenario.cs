/*
 * Turns the assembly's public static methods that carry a ScenarioAttribute into a list sorted by
 * name, and plays one for a given audience.
 */
using System.Reflection;

namespace Flagpoint.Playtest;

public sealed record Scenario(string Name, string Story, Action Steps)
{
    /// <summary>
    /// A marked method must be void and without parameters, or CreateDelegate throws.
    /// </summary>
    public static IReadOnlyList<Scenario> All { get; } =
    [
        .. from type in typeof(Scenario).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
           let mark = method.GetCustomAttribute<ScenarioAttribute>()
           where mark is not null
           orderby mark.Name
           select new Scenario(mark.Name, mark.Story, method.CreateDelegate<Action>()),
    ];

    /// <summary>Throws if anything in the story does not come true.</summary>
    public void Play(Audience audience)
    {
        // Set before the steps run, because each Playthrough takes its audience from here when it
        // is constructed.
        Audience.Current = audience;
        try
        {
            Steps();
        }
        finally
        {
            Audience.Current = null;
        }
    }
}

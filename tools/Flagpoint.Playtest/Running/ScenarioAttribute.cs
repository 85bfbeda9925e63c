namespace Flagpoint.Playtest;

/// <summary>Marks a static method as a scenario: a player's story, told through a <see cref="Playthrough"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenarioAttribute(string name, string story) : Attribute
{
    public string Name { get; } = name;

    public string Story { get; } = story;
}

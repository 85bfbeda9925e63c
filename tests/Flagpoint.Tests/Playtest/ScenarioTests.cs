/*
 * Runs the playtest scenarios as xUnit theories, one case for each scenario. Hand picks the names
 * for one nested class by index, the class's theory receives them through MemberData, and Play
 * finds the scenario again by name and sends its notes to the test output.
 */
using Xunit.Abstractions;

namespace Flagpoint.Tests;

/// <summary>Plays every scenario. Tests of one class take turns, so the scenarios are dealt out to several.</summary>
public abstract class ScenarioTests(ITestOutputHelper output)
{
    /// <summary>
    /// This must match the number of nested classes: with 7, the scenarios at index 6, 13 and so on
    /// would belong to no class and never run.
    /// </summary>
    private const int Hands = 6;

    /// <summary>
    /// Hand 1 gets the scenarios at index 1, 7, 13 and so on.
    /// </summary>
    public static TheoryData<string> Hand(int number) =>
        [.. Scenario.All.Where((_, index) => index % Hands == number).Select(scenario => scenario.Name)];

    /// <summary>
    /// Single throws if two scenarios share a name, so names must be unique.
    /// </summary>
    protected void Play(string name) => Scenario.All.Single(scenario => scenario.Name == name).Play(new(Note: output.WriteLine));

    public sealed class First(ITestOutputHelper output) : ScenarioTests(output)
    {
        [Theory, MemberData(nameof(Hand), 0)]
        public void Plays(string name) => Play(name);
    }

    public sealed class Second(ITestOutputHelper output) : ScenarioTests(output)
    {
        [Theory, MemberData(nameof(Hand), 1)]
        public void Plays(string name) => Play(name);
    }

    public sealed class Third(ITestOutputHelper output) : ScenarioTests(output)
    {
        [Theory, MemberData(nameof(Hand), 2)]
        public void Plays(string name) => Play(name);
    }

    public sealed class Fourth(ITestOutputHelper output) : ScenarioTests(output)
    {
        [Theory, MemberData(nameof(Hand), 3)]
        public void Plays(string name) => Play(name);
    }

    public sealed class Fifth(ITestOutputHelper output) : ScenarioTests(output)
    {
        [Theory, MemberData(nameof(Hand), 4)]
        public void Plays(string name) => Play(name);
    }

    public sealed class Sixth(ITestOutputHelper output) : ScenarioTests(output)
    {
        [Theory, MemberData(nameof(Hand), 5)]
        public void Plays(string name) => Play(name);
    }
}

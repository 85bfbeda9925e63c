namespace Flagpoint.Playtest;

/// <summary>Something that a scenario expected did not happen.</summary>
public sealed class ScenarioFailure(string message) : Exception(message);

using System.Diagnostics.CodeAnalysis;

namespace Flagpoint.Playtest;

/// <summary>Whoever runs a scenario: the seed they chose, and where its figures, pictures and sound go.</summary>
/// <param name="Listen">Called after every tick.</param>
public sealed record Audience(
    int Seed = 1, Action<string>? Note = null, Action<App, string>? Photograph = null, Action<App>? Listen = null)
{
    [ThreadStatic]
    private static Audience? current;

    [AllowNull]
    public static Audience Current { get => current ?? new(); set => current = value; }
}

using System.Diagnostics.CodeAnalysis;

namespace Flagpoint.Playtest;

/// <summary>Whoever runs a scenario: the seed they chose, and where its figures and pictures go.</summary>
public sealed record Audience(int Seed = 1, Action<string>? Note = null, Action<App, string>? Photograph = null)
{
    [ThreadStatic]
    private static Audience? current;

    [AllowNull]
    public static Audience Current { get => current ?? new(); set => current = value; }
}

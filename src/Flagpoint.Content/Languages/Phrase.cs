namespace Flagpoint.Content;

/// <summary>One text in every language.</summary>
public readonly record struct Phrase(string Key, string English, string Chinese);

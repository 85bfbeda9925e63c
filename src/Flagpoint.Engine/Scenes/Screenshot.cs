namespace Flagpoint.Engine;

/// <summary>A PNG file of the screen, at so many times its size.</summary>
public readonly record struct Screenshot(string FileName, int Scale);

namespace Flagpoint.Desktop;

/// <summary>Where drawing goes: a framebuffer, of which 0 is the window's, and its size in pixels.</summary>
internal readonly record struct Destination(uint Framebuffer, Vector2 Size);

namespace Flagpoint.Engine;

/// <summary>
/// Marks a full-screen panel: no pointer or key reaches what lies under it, and the mouse is free while it shows.
/// </summary>
public sealed class Cover : Control;

namespace Flagpoint.Content;

/// <param name="Verge">The worn ground along its edges.</param>
public sealed record RoadKind(float Width, Paint Surface, Paint Verge, Coat Coat = Coat.Track, bool HasCentreLine = false);

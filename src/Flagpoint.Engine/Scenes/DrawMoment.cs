namespace Flagpoint.Engine;

/// <summary>The instant that a picture shows: from 0 at the start of a tick to 1 at its end.</summary>
/// <param name="Picture">Tells two pictures of one instant apart, as things may have been moved between them.</param>
public readonly record struct DrawMoment(long Tick, float Blend, long Picture = 0);

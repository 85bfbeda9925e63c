namespace Flagpoint.Engine;

/// <summary>The instant that a picture shows: from 0 at the start of a tick to 1 at its end.</summary>
public readonly record struct DrawMoment(long Tick, float Blend);

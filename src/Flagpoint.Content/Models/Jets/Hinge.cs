namespace Flagpoint.Content;

/// <summary>The stretch of a right-hand trailing edge from which a flap hangs.</summary>
public readonly record struct Hinge(Xyz Inner, Xyz Outer);

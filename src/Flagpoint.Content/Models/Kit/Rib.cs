namespace Flagpoint.Content;

/// <summary>A cut through a wing, fin or blade: where its leading edge is, how far it runs back, and how thick it is.</summary>
public readonly record struct Rib(Xyz LeadingEdge, float Chord, float Thickness);

namespace Flagpoint.Content;

/// <summary>A vehicle that the player can deploy with. Its template's name is what the dropdown shows.</summary>
/// <param name="Template">Its origin is at ground level, so that it stands on the pad where it is made.</param>
/// <param name="Pads">The pads on which it is offered.</param>
public sealed record CatalogEntry(Template Template, int Side, PadKind Pads);

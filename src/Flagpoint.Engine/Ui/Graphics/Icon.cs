using System.Collections.Immutable;

namespace Flagpoint.Engine;

/// <summary>One coat of an icon.</summary>
/// <param name="Path">SVG path data.</param>
/// <param name="Stroke">The pen's width; 0 fills the path.</param>
public readonly record struct IconLayer(string Path, float Stroke, Color Color, float Blur, bool Erases = false);

/// <summary>
/// An unchanging vector picture, y down from its top left, drawn sharp at any size:
/// <c>new Icon("plus").Stroke("M4 12H20M12 4V20")</c>. Layers are white unless given a colour, so that an image can tint them.
/// </summary>
public sealed class Icon(string name, float width = 24, float height = 24)
{
    /// <summary>Fills an image's whole rectangle.</summary>
    public static Icon Solid { get; } = new("solid");

    public string Name { get; } = name;

    public Vector2 Size { get; } = new(width, height);

    public ImmutableArray<IconLayer> Layers { get; private init; } = [];

    /// <summary>A PNG or JPEG file that lies under the layers.</summary>
    public byte[]? Photo { get; init; }

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    /// <summary>Path data for a rectangle.</summary>
    public static string Box(float x, float y, float width, float height) => $"M{x} {y}h{width}v{height}h{-width}Z";

    public Icon Fill(string path, Color? color = null, float blur = 0) => With(new(path, 0, color ?? Color.White, blur));

    public Icon Stroke(string path, float width = 2, Color? color = null, float blur = 0) =>
        With(new(path, width, color ?? Color.White, blur));

    /// <summary>Cuts a shape, or with a pen width a line, out of the layers so far.</summary>
    public Icon Erase(string path, float stroke = 0, float blur = 0) => With(new(path, stroke, Color.White, blur, Erases: true));

    public override string ToString() => Name;

    private Icon With(IconLayer layer) => new(Name, Size.X, Size.Y) { Layers = Layers.Add(layer), Photo = Photo };
}

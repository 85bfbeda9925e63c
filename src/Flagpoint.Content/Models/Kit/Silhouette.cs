using System.Globalization;
using System.Text;

namespace Flagpoint.Content;

/// <summary>Makes icons from models.</summary>
public static class Silhouette
{
    private const float Width = 120;

    /// <summary>Slivers under this many square units of the icon add nothing that shows.</summary>
    private const float SmallestArea = 0.05f;

    /// <summary>The mesh seen from its right side, so that it points to the right.</summary>
    public static Icon Of(Mesh mesh, string name = "silhouette")
    {
        var (bounds, path) = (mesh.Bounds, new StringBuilder());
        var scale = Width / bounds.Size.Z;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Flatten(i), Flatten(i + 1), Flatten(i + 2));

            // Faces of one side only: they all wind the same way, so that one fill joins them without seams.
            if (Outline.Cross(b - a, c - a) < 2 * SmallestArea) continue;
            path.Append(CultureInfo.InvariantCulture, $"M{a.X:0.##} {a.Y:0.##}L{b.X:0.##} {b.Y:0.##} {c.X:0.##} {c.Y:0.##}Z");
        }

        return new Icon(name, Width, bounds.Size.Y * scale).Fill(path.ToString());

        Vector2 Flatten(int corner)
        {
            var point = mesh.Vertices[mesh.Indices[corner]].Position;
            return new Vector2(point.Z - bounds.Min.Z, bounds.Max.Y - point.Y) * scale;
        }
    }
}

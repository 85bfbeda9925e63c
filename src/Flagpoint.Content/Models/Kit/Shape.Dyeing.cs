namespace Flagpoint.Content;

public sealed partial class Shape
{
    /// <summary>Copies a mesh in, with each triangle in the colour at its middle, which gives blotches sharp edges.</summary>
    public Shape Dyed(Func<Vector3, Color> colorAt, Mesh mesh)
    {
        var dyed = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).SelectMany(corners =>
        {
            var dye = colorAt((corners[0].Position + corners[1].Position + corners[2].Position) / 3).Packed;
            return corners.Select(corner => corner with { Color = dye });
        });
        return Add(new([.. dyed], [.. Enumerable.Range(0, mesh.Indices.Length)]));
    }
}

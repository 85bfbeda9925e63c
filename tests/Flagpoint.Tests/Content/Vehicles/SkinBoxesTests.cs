namespace Flagpoint.Tests;

public sealed class SkinBoxesTests
{
    [Fact]
    public void BoxesHoldAllThatIsDrawnAndLeaveTheSpaceBeforeASweptWingOpen()
    {
        var mesh = JetModels.F22.Hull.Finest;
        var boxes = SkinBoxes.Of(mesh);

        // A point on an edge between two vertices is drawn too, so edges are sampled as well as corners.
        var corners = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3);
        var drawn = corners.SelectMany(c => new[] { c[0], (c[0] + c[1]) / 2, (c[1] + c[2]) / 2, (c[2] + c[0]) / 2 });
        Assert.All(drawn, point => Assert.Contains(boxes, box => Inflated(box).Contains(point)));

        // Ahead of the wing tip, and under the wing beside the belly, a soldier may stand.
        Vector3[] open = [new(6, 0, 2), new(3.5f, -1.4f, -1)];
        Assert.All(open, point => Assert.DoesNotContain(boxes, box => box.Contains(point)));
        Assert.InRange(boxes.Count, 1, 120);
    }

    private static Box Inflated(Box box) => new(box.Min - new Vector3(1e-4f), box.Max + new Vector3(1e-4f));
}

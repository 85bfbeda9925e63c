namespace Flagpoint.Ai;

internal static class Facing
{
    /// <summary>Turns a node part of the way to a place, about the vertical only.</summary>
    public static void TurnFlatToward(this Node node, Vector3 place, float blend)
    {
        var way = (place - node.Position).Flat();
        if (way != Vector3.Zero) node.Rotation = Rot.Slerp(node.Rotation, Rot.Yaw(way.Heading()), blend);
    }
}

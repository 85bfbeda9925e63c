/*
 * Holds a map's ground and prop placements and adds them to a scene draft. AddTo lays the visible
 * landscape, the terrain collider, one Scatter per kind of prop and the colliders for its copies,
 * and then runs the extra callbacks. AddLamps is separate: BuiltMap hands it on through the mood,
 * and BattleSky calls it with the Night node.
 */
namespace Flagpoint.Content;

/// <summary>A map's finished ground and props. It never changes, so every battle on the map is built from the same one.</summary>
public sealed class Scenery(
    Relief relief,
    LandTile tiles,
    (Prop Prop, (Pose Pose, Color Tint)[] Copies)[] kinds,
    Action<SceneDraft>[] extras,
    float solidReach)
{
    private const float LampIntensity = 2.2f;

    /// <summary>What is wider than this is solid however far out it stands.</summary>
    private const float BuildingWidth = 4;

    public void AddTo(SceneDraft draft)
    {
        draft.Add("Landscape").Add(new Landscape(tiles) { HeightAt = relief.HeightAt });
        // The node sits at the map's negative corner, so that the height grid is centred on the
        // origin.
        var terrain = draft.Add("Terrain", new(-relief.Reach, 0, -relief.Reach));
        terrain.Tag = Tags.Ground;
        terrain.Add(new TerrainCollider(relief.Heights, relief.Samples, Relief.Cell) { Surface = Surface.Earth });

        var props = draft.Add("Scenery");
        foreach (var (prop, copies) in kinds)
        {
            props.Add(new Scatter(prop.Model, copies) { CastsShadow = prop.CastsShadow });
            if (prop.Boxes.Length + prop.Hulls.Length == 0) continue;

            // Narrow props get colliders only within solidReach of the origin, which limits their
            // number. The width tested is the unscaled footprint's.
            var reach = prop.Footprint.Size.X > BuildingWidth ? relief.Reach : solidReach;
            foreach (var (pose, _) in copies.Where(copy => copy.Pose.Position.Length() < reach)) AddSolids(props, prop, pose);
        }

        foreach (var extra in extras) extra(draft);
    }

    public void AddLamps(Node parent)
    {
        foreach (var (prop, copies) in kinds)
        {
            foreach (var (position, color, range, halo) in prop.Lights)
            {
                // Each copy gets its own lamps: 10 copies of a prop with 2 lights make 20.
                foreach (var (pose, _) in copies)
                {
                    parent.AddChild("Lamp", pose.PointToWorld(position))
                        .Add(new Lamp { Color = color, Range = range, Intensity = LampIntensity, Halo = halo });
                }
            }
        }
    }

    private static void AddSolids(Node parent, Prop prop, Pose pose)
    {
        // The node's scale is reset to one and the pose's scale goes into the collider sizes,
        // centres and corners instead. Leaving it on the node too would apply it twice: a 2 m box
        // at scale 1.5 must come out 3 m, not 4.5 m.
        var node = parent.AddChild(new Node("Prop") { LocalPose = pose with { Scale = Vector3.One }, Tag = prop.Tag });
        foreach (var box in prop.Boxes)
        {
            node.Add(new BoxCollider(box.Size * pose.Scale) { Centre = box.Centre * pose.Scale, Surface = prop.Surface });
        }

        foreach (var hull in prop.Hulls)
        {
            node.Add(new HullCollider(Array.ConvertAll(hull, corner => corner * pose.Scale)) { Surface = prop.Surface });
        }
    }
}

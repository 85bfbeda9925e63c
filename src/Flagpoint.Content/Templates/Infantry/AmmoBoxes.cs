namespace Flagpoint.Content;

/// <summary>A stack of ammunition crates, and the zone around it in which a soldier restocks.</summary>
public static class AmmoBoxes
{
    private const float Reach = 2.2f;

    public static Template Template { get; } = new("AmmoBox", root =>
    {
        root.Add(new ModelView(AmmoBoxModels.Crates));
        root.Add(new BoxCollider(new(1.3f, 0.9f, 0.7f)) { Centre = new(0, 0.45f, 0), Surface = Surface.Wood });

        var zone = root.AddChild(new Node("Zone") { Layer = Layers.Zones });
        zone.Add(new SphereCollider(Reach) { IsTrigger = true, Centre = Vec.Up / 2 });
        zone.Add(new AmmoBox { adEf = zone.Add(new Speaker { Sound = InfantrySounds.Restock, Loops = true }) });
    });
}

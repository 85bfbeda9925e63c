/*
 * Builds templates for things on the ground that break or go off: a new one for each tree look,
 * but a single shared crate and a single shared mine. The crate carries a further template, the
 * spill, in its LuckyObj; that one is made when first asked for and then kept.
 */
namespace Flagpoint.Content;

/// <summary>Trees that fall, crates that drop something, and mines.</summary>
public static class Breakables
{
    public static Template Tree(Model look) => new("Tree", root =>
    {
        const float Trunk = 7.2f;
        root.Tag = Tags.Tree;
        root.Add(new ModelView(look));
        // Centre and height both come from Trunk: a box 7.2 tall centred at 3.6 has its foot at
        // the root's origin.
        root.Add(new BoxCollider(new(0.4f, Trunk, 0.4f)) { Centre = Vec.Up * Trunk / 2, Surface = Surface.Wood });
        root.Add(new Speaker { Sound = GroundSounds.TreeFall, FullWithin = 15 });
        root.Add(new StaticHP { sType = StaticObjType.Dtree, HP = 300 });
    });

    /// <summary>Explosions look for what they can break by the trees' tag.</summary>
    public static Template Crate { get; } = new("Crate", root =>
    {
        root.Tag = Tags.Tree;
        root.Add(new ModelView(BreakableModels.Crate));
        root.Add(new BoxCollider(new(1.15f, 1, 1.15f)) { Centre = Vec.Up / 2, Surface = Surface.Wood });
        root.Add(new StaticHP { sType = StaticObjType.Ammo, HP = 100, LuckyObj = Spill });
    });

    public static Template Mine { get; } = new("Mine", root =>
    {
        root.Add(new ModelView(BreakableModels.Mine));
        root.Layer = Layers.Zones;
        // A trigger notices what enters it without stopping it, so the mine bars nobody's way.
        root.Add(new BoxCollider(new(0.5f, 2, 0.5f)) { IsTrigger = true });
        root.Add(new AT_M { expEf = Explosions.Mine });
    });

    /// <summary>The ammunition that a broken crate leaves at its side.</summary>
    private static Template Spill => field ??= new("Spill", root =>
    {
        root.AddChild(AmmoBoxes.Template.Build()).LocalPosition = Vec.Forward * 1.1f;
        root.AddChild("Splinters", Vec.Up, new(-90, 0, 0)).AddImpact(Surface.Wood).Node.LocalScale = new(4);
    });
}

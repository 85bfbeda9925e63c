namespace Flagpoint.Content;

public static class HitColliders
{
    /// <summary>Gives a figure's head, trunk and legs the colliders that shots find.</summary>
    /// <param name="girth">How much wider than a soldier it is.</param>
    public static void AddHitColliders(this Figure figure, string tag, float girth = 1)
    {
        figure.Pelvis.Root.Add(new HitGroup());
        Add(figure.Skull, new SphereCollider(0.15f) { Centre = new(0, 0.13f, 0.01f) });
        Add(figure.Torso, new BoxCollider(new(0.54f * girth, 0.48f, 0.36f * girth)) { Centre = Vec.Up * 0.24f });
        Add(figure.Pelvis, new BoxCollider(new(0.38f * girth, 0.24f, 0.26f * girth)));
        foreach (var leg in figure.Thighs.Concat(figure.Shins))
        {
            Add(leg, new CapsuleCollider(0.1f * girth, 0.54f) { Centre = Vec.Down * 0.22f });
        }

        void Add(Node bone, Collider collider)
        {
            (bone.Layer, bone.Tag) = (Layers.Soldiers, tag);
            bone.Add(collider);
        }
    }
}

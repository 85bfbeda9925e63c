/*
 * Builds the robot dog: a root that walks, takes hits and plays clips, and under it a tree of
 * jointed parts with a model on each. Part names and positions come from DogClips, so that the
 * clips find the nodes they move. The Robot component is added last, because it is handed the
 * muzzle, the effects and the head that were made before it.
 */
namespace Flagpoint.Content;

public static class DogTemplates
{
    public static Template Dog { get; } = new("Robot dog", root =>
    {
        root.Layer = Layers.RobotDog;
        root.Add(new HitGroup(0.9f) { Centre = Vec.Up * DogClips.Height });
        root.Add(new BoxCollider(new(0.42f, 0.5f, 1)) { Centre = new(0, 0.55f, 0.08f), Surface = Surface.Metal });
        root.Add(new ClipPlayer(DogClips.Set, DogClips.Graph));
        root.Add(new Walker { Speed = 9, Acceleration = 16 });

        var trunk = Part(root, DogClips.Trunk, Vec.Up * DogClips.Height, DogModels.Body);
        var head = Part(trunk, DogClips.Head, new(0, 0.12f, 0.45f), DogModels.Head);
        // The muzzle is a child of the gun and not of the trunk, so shots and flash follow
        // wherever the gun is turned.
        var muzzle = Part(trunk, DogClips.Gun, new(0, 0.3f, -0.08f), DogModels.Gun).AddChild("Muzzle", new(0, 0.045f, 0.6f));
        Part(trunk, DogClips.Tail, new(0, 0.07f, -0.39f), DogModels.Tail);
        // Each thigh hangs from the trunk at its hip, and its shin hangs one leg length below
        // that. The nesting makes a turn of the thigh carry the shin along.
        foreach (var (name, hip, _) in DogClips.Legs)
        {
            Part(Part(trunk, name, hip, DogModels.Thigh), DogClips.ShinOf(name), Vec.Down * DogModels.LegLength, DogModels.Shin);
        }

        // The face is a view of its own on the head, starting with the second of the faces; Robot
        // gets the view and the whole set.
        root.Add(new Robot
        {
            firePosNode = muzzle,
            fireEf = muzzle.AddEffect(Effects.MuzzleFlash, playsWhenShown: false),
            dgObj = HiddenEffect(trunk, Effects.DamageSmoke),
            dieObj = HiddenEffect(trunk, Effects.EngineFire),
            meshRD = head.Add(new ModelView(DogModels.Faces[1]) { CastsShadow = false }),
            fcs = DogModels.Faces,
            adS = root.Add(new Speaker { FullWithin = 4, SilentBeyond = 120, Volume = 0.7f }),
            sayEf = DogSounds.Barks,
            wkEf = DogSounds.Trot,
            wkEndEf = DogSounds.Halt,
            jlEf = DogSounds.Alarm,
            FireCp = DogSounds.Shot,
        });
    });

    private static Node Part(Node parent, string name, Vector3 position, Model model)
    {
        var part = parent.AddChild(name, position);
        part.Add(new ModelView(model) { Heat = 0.6f });
        return part;
    }

    /// <summary>
    /// The node starts hidden, and Robot holds it for damage or death.
    /// </summary>
    private static Node HiddenEffect(Node parent, ParticleStyle[] effect) =>
        parent.AddEffect(effect, Vec.Up * 0.1f, scale: 0.45f).Node.Hidden();
}

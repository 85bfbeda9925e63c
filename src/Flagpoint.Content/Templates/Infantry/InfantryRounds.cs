namespace Flagpoint.Content;

/// <summary>What the soldier's guns fire, and the cases that they throw out.</summary>
public static partial class InfantryRounds
{
    /// <summary>A round leaves from the eye; its streak runs beside it, as if from the muzzle.</summary>
    private static readonly Vector3 StreakOffset = new(0.07f, -0.09f, 0);

    public static Template Bullet { get; } = Round("Bullet", (plain, tracer) =>
    {
        plain.AddTracer(width: 0.012f, Color.White.Faded(0.22f), seconds: 0.03f);
        tracer.AddTracer(width: 0.05f, seconds: 0.05f);
    });

    /// <summary>The charge weapon's shot.</summary>
    public static Template Slug { get; } =
        Round("Slug", look => look.AddTracer(width: 0.09f, Color.Hex(0x6FE3FF), seconds: 0.3f));

    /// <summary>The bolt that carries a sticky charge.</summary>
    public static Template Dart { get; } = Round("Dart", look =>
    {
        look.Add(new ModelView(OrdnanceModels.StickyCharge));
        look.AddTracer(width: 0.03f, Color.Hex(0xFF5040), seconds: 0.08f);
    });

    public static Template RifleCasing { get; } =
        Casing("Rifle Casing", () => OrdnanceModels.RifleCasing, HandlingSounds.Casings);

    public static Template PistolCasing { get; } =
        Casing("Pistol Casing", () => OrdnanceModels.PistolCasing, HandlingSounds.Casings);

    public static Template ShotShell { get; } = Casing("Shot Shell", () => OrdnanceModels.ShotShell, InfantrySounds.Shells);

    private static Template Round(string name, Action<Node> look) => Round(name, (plain, tracer) =>
    {
        look(plain);
        look(tracer);
    });

    private static Template Round(string name, Action<Node, Node> looks) => new(name, root =>
    {
        root.AddSweptBody(hasGravity: false);
        var (plain, tracer) = (root.AddChild("Plain", StreakOffset).Hidden(), root.AddChild("Tracer", StreakOffset).Hidden());
        looks(plain, tracer);
        root.Add(new Projectile
        {
            H1 = plain,
            H2 = tracer,
            destroyAfter = 2.5f,
            destroyOnImpact = true,
            metalImpactPrefabs = [ShotTemplates.Sparks],
            concreteImpactPrefabs = ShotTemplates.Impacts,
        });
    });

    private static Template Casing(string name, Func<Mesh> mesh, IEnumerable<Sound> sounds) => new(name, root =>
    {
        root.AddSweptBody(hasGravity: true, bounciness: 0.3f);
        root.Layer = Layers.Debris;

        // It passes so close to the eye that at its true size it would look like a bottle.
        root.AddChild("Brass").Add(new ModelView(mesh()) { CastsShadow = false }).Node.LocalScale = new(0.6f);
        root.Add(new CasingScript
        {
            minimumXForce = 110, maximumXForce = 160,
            minimumYForce = 30, maximumYForce = 70,
            minimumZForce = 45, maximumZForce = 85,
            speed = 900,
            despawnTime = 1.4f,
            casingSounds = [.. sounds],
            audioSource = root.Add(new Speaker { Volume = 0.3f, FullWithin = 2, SilentBeyond = 15 }),
        });
    });

    /// <summary>It weighs a kilogram, so a force of 50 for one step gives it a metre a second.</summary>
    private static void AddSweptBody(this Node root, bool hasGravity, float bounciness = 0)
    {
        root.Layer = Layers.Munitions;
        root.Add(new Body { IsSwept = true, HasGravity = hasGravity, Bounciness = bounciness });
        root.Add(new SphereCollider(0.01f));
    }
}

namespace Flagpoint.Content;

/// <summary>What a shot leaves to be seen. The pool reuses all of it.</summary>
public static class ShotTemplates
{
    public static Template Blood { get; } = Impact("Blood", Surface.Flesh);

    public static Template Dirt { get; } = Impact("Dirt", Surface.Earth);

    public static Template Sparks { get; } = Impact("Sparks", Surface.Metal);

    /// <summary>A hit on each <see cref="Surface"/>, in their order.</summary>
    public static Template[] Impacts { get; } =
        [Impact("Chips", Surface.Stone), Dirt, Impact("Splinters", Surface.Wood), Sparks, Blood, Impact("Splash", Surface.Water)];

    /// <summary>Its mass makes a soldier's push 300 m/s: slow enough to see where it came from.</summary>
    public static Template Tracer { get; } = new("Tracer", root =>
    {
        root.Layer = Layers.Debris;
        root.Add(new Body { Mass = 2, HasGravity = false, IsSwept = true });
        root.Add(new SphereCollider(0.01f));
        root.AddTracer(width: 0.09f, seconds: 0.05f);
        root.Add<Tracer>();
        root.Add<ObjectPool>();
    });

    private static Template Impact(string name, Surface surface) => new(name, root =>
    {
        root.AddImpact(surface);
        root.Add<ObjectPool>();
    });
}

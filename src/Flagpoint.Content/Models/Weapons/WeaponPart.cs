using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>A piece of a weapon that moves or hides on its own. Its recipe and pivot are in the weapon's millimetres.</summary>
public sealed class WeaponPart(string name, Action<Shape> recipe, Xyz pivot = default)
{
    /// <summary>Whatever a reload puts in: a magazine, a shell or a rocket.</summary>
    public const string Magazine = nameof(Magazine);

    /// <summary>Whatever works the action: a bolt, a slide or a pump.</summary>
    public const string Bolt = nameof(Bolt);

    public const string Barrel = nameof(Barrel);
    public const string Irons = nameof(Irons);
    public const string SightDown = nameof(SightDown);
    public const string SightUp = nameof(SightUp);
    public const string Charge = nameof(Charge);
    public const string Feed = nameof(Feed);
    public const string Sled = nameof(Sled);
    public const string Bowstring = nameof(Bowstring);

    public string Name { get; } = name;

    public Vector3 Pivot { get; } = Mm(pivot);

    public Mesh Mesh => field ??= Build(recipe, pivot);

    /// <summary>The part that carries it, which must be listed before it; otherwise the weapon's body does.</summary>
    public string? On { get; init; }
}

using static Flagpoint.Content.Millimetres;

namespace Flagpoint.Content;

/// <summary>
/// How an infantry weapon looks, is held, moves and sounds. Its bore runs along z, with the trigger at z = 0; sockets are
/// in metres.
/// </summary>
public sealed class WeaponModel(Action<Shape> body, params WeaponPart[] parts)
{
    public Mesh Body => field ??= Build(body);

    public required Vector3 Muzzle { get; init; }

    /// <summary>Where the eye is when aiming with the weapon's own sights, whose line runs from there along z.</summary>
    public required Vector3 Eye { get; init; }

    public Vector3 Ejection { get; init; }

    /// <summary>Where an optic stands.</summary>
    public Vector3 TopRail { get; init; }

    /// <summary>Where a laser or a flashlight is clamped.</summary>
    public Vector3 SideRail { get; init; }

    /// <summary>Where a foregrip hangs.</summary>
    public Vector3 UnderRail { get; init; }

    /// <summary>Where it is carried, as seen from the eye.</summary>
    public Vector3 Hip { get; init; } = Mm(155, -104, 455);

    /// <summary>How it is turned while running.</summary>
    public Vector3 RunningAngles { get; init; } = new(14, -38, 22);

    /// <summary>Its own sight is a panel on the screen, which takes the place of the weapon and the arms.</summary>
    public bool AimsByPanel { get; init; }

    public required Hold RightHand { get; init; }

    public required Hold LeftHand { get; init; }

    /// <summary>How hard a shot throws it back; 1 for a carbine.</summary>
    public float Kick { get; init; } = 1;

    public required Sound Shot { get; init; }

    /// <summary>How it is reloaded and cycled.</summary>
    public required Func<WeaponModel, IEnumerable<Drill>> Handling { private get; init; }

    /// <summary>Of two with one name, the later holds.</summary>
    public IReadOnlyList<Drill> Drills => field ??= [.. CommonDrills.For(this), .. Handling(this)];

    /// <summary>The clips of the arms while they hold it.</summary>
    public ClipSet ArmsClips => field ??= new([.. StanceClips.For(this), .. Drills.Select(drill => drill.ArmsClip)]);

    public WeaponSounds Sounds => field ??= new(this);

    public Icon Icon => field ??= Silhouette.Of(Whole);

    /// <summary>The whole weapon at rest, in one piece.</summary>
    public Mesh Whole => field ??= parts
        .Where(part => part.Name != WeaponPart.SightDown)
        .Aggregate(new Shape().Add(Body), (shape, part) => shape.At(part.Pivot, placed => placed.Add(part.Mesh)));

    private ClipSet OwnClips => field ??= new(Drills.Select(drill => drill.WeaponClip));

    /// <summary>Gives a weapon's node its meshes, sockets and moving parts.</summary>
    public MountedWeapon Mount(Node weapon)
    {
        var frame = weapon.AddChild("Body");
        frame.Carry(Body);
        foreach (var part in parts)
        {
            var carrier = part.On is null ? frame : frame.Descendant(part.On)!;
            carrier.AddChild(part.Name, part.Pivot - (PartNamed(part.On)?.Pivot ?? default)).Carry(part.Mesh);
        }

        frame.Descendant(WeaponPart.SightUp)?.Hide();
        if (PartNamed(WeaponPart.Sled) is not null) frame.Add(new ClipPlayer(LauncherClips.Clips, LauncherClips.Graph));
        if (AimsByPanel) weapon.Add(new Eyepiece { FromAiming = 0 });
        weapon.Add(new ClipPlayer(OwnClips, ArmsGraphs.Weapon));
        weapon.Add<WeaponAnimationEventHandler>();
        return new(this, weapon, frame);
    }

    internal WeaponPart? PartNamed(string? name) => Array.Find(parts, part => part.Name == name);
}

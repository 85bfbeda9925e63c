namespace Flagpoint.Content;

/// <summary>A turret and the weapons on it, in the order of its model's muzzles.</summary>
public sealed record TurretSheet(TurretModel Model, params SlotSheet[] Weapons)
{
    /// <summary>Degrees that the gun rises, and that it dips.</summary>
    public float Elevation { get; init; } = 35;

    /// <inheritdoc cref="Elevation"/>
    public float Depression { get; init; } = 12;

    /// <summary>The AI's degrees a second.</summary>
    public float TurnRate { get; init; } = 45;

    /// <summary>How hard the first weapon kicks the gun back.</summary>
    public float Kick { get; init; } = 0.1f;

    /// <summary>Builds it at <paramref name="ring"/>, with the root's turret and weapon controllers, both switched off.</summary>
    public TurretController Fit(Node root, Vector3 ring, bool forPlayer)
    {
        var mount = root.AddChild("Turret", ring);
        mount.Add(new ModelView(Model.Mount) { Heat = 0.9f });
        mount.Add(new BoxCollider(Model.Bulk.Size) { Centre = Model.Bulk.Centre, Surface = Surface.Metal });
        var cradle = mount.AddChild("Cradle", Model.Trunnion);
        var gun = cradle.AddChild("Gun").Add(new ModelView(Model.Gun) { Heat = 1 }).Node;
        mount.AddSkin(Model.Mount.Finest.Bounds, Model.Bulk);
        gun.AddSkin(Model.Gun.Finest.Bounds, Model.Gun.Finest.Bounds);

        // The AI fires only if the line from the muzzle meets its target, and one beside the bore passes a soldier by.
        Vector3[] Muzzles(int slot) => !forPlayer && Model.Muzzles[slot] is [var only]
            ? [new(-Model.Trunnion.X, 0, only.Z)]
            : Model.Muzzles[slot];

        var slots = Weapons.Select((weapon, i) => weapon.At(cradle, Muzzles(i))).ToArray();
        (slots[0].recoilBarrelTransform, slots[0].kickBackRecoilBarrel) = (gun, Vec.Forward * Kick);

        // The AI changes weapons without selecting them, and only a selected slot reloads.
        foreach (var slot in slots) slot.InfinityAmmo = !forPlayer;
        Armament.Fit(root, forPlayer, slots);
        return root.Add(new TurretController
        {
            baseTurret = mount,
            barrelTurret = cradle,
            upLimit = -Elevation,
            downLimit = Depression,
            turnRate = TurnRate,
            Enabled = false,
        });
    }

    /// <summary>The gunner's view, whose night vision is thermal.</summary>
    public Node AddSight(TurretController turret)
    {
        // White-hot, the gunner's own barrel would outshine everything that he is looking for.
        foreach (var view in turret.Node.Root.AllBelow<ModelView>()) view.Heat = 0;

        var sight = VehicleFittings.AddSightView(turret.barrelTurret, Model.Sight).Shakes();
        sight.Get<NightVisionEffect>()!.Thermal = true;
        sight.Get<Camera>()!.Near = 0.25f;
        return sight;
    }
}

namespace Flagpoint.Playtest;

/// <summary>The player on his side's runway, which is long, level and empty, with whatever a scenario sets up along it.</summary>
public sealed class ProvingGround
{
    public const float EyeHeight = 1.62f;

    private readonly Pose start;

    /// <param name="prepare">Done on the deploy map, before he deploys. If it uses fingers, so does he.</param>
    public ProvingGround(Action<Playthrough>? prepare = null, params (string Key, int Value)[] settings)
    {
        Game = Playthrough.Battle(map: 1, settings: settings);
        prepare?.Invoke(Game);
        start = Game.RunwayStart();
        if (Game.App.Input.UsesTouch) Game.Tap("Apply").Wait(1.5f);
        else Game.Deploy();
        Game.Player.robot?.Node.Destroy();
        StandAt(0, 0);
    }

    public Playthrough Game { get; }

    public Character Character => Game.Player.character!;

    public Weapon Weapon => (Weapon)Character.GetInventory()!.GetEquipped()!;

    /// <summary>The soldier's feet: metres to the right of, above and ahead of the start.</summary>
    public Vector3 Feet => ToLocal(Game.Player.Node.Position);

    public Vector3 At(float right, float up, float ahead) => start.PointToWorld(new(right, up, ahead));

    public Vector3 ToLocal(Vector3 point) => start.PointToLocal(point);

    /// <summary>Staging: sets him down, and has him look level along the runway.</summary>
    public Playthrough StandAt(float right, float ahead)
    {
        var (place, horizon) = (At(right, 0, ahead), At(right, EyeHeight, ahead + 1000));
        Game.StandAt(place.X, place.Z);
        return Game.App.Input.UsesTouch ? Game.SwipeTo(horizon) : Game.AimAt(horizon);
    }

    /// <summary>Staging: a concrete block, whose centre is given as for <see cref="At"/>.</summary>
    public Node Block(Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        var block = new Node("Block") { LocalPose = start.ToWorld(new(centre, Rot.Euler(angles))) };
        block.Add(new BoxCollider(size));
        block.Add(new ModelView(new Shape().Paint(Paint.Rough(0xB8B2A4)).Box(Vector3.Zero, size).ToMesh()));
        return Game.Scene.Add(block);
    }

    /// <summary>Staging: a block that counts the shots that strike it.</summary>
    public HitCounter Mark(Vector3 centre, Vector3 size) => Block(centre, size).Add<HitCounter>();

    /// <summary>Staging: an enemy who stands still and holds his fire.</summary>
    public SoldierHealth Dummy(float ahead, float right = 0)
    {
        var bot = SoldierTemplates.Ru[0].Spawn(At(right, 0, ahead), start.Rotation * Rot.Yaw(180)).Get<SoldierHealth>()!;
        (bot.Get<SoldierBehavior>()!.Enabled, bot.Relationship) = (false, Side.RU);
        return bot;
    }

    /// <summary>Plays until the next explosion or fire appears, and gives where it is.</summary>
    public Vector3 NextBlast(float within)
    {
        var earlier = Game.Scene.All<ExplodeDamage>();
        Game.Until(() => Fresh() is not null, within, what: "an explosion");
        return ToLocal(Fresh()!.Node.Position);

        ExplodeDamage? Fresh() => Game.Scene.All<ExplodeDamage>().Except(earlier).FirstOrDefault();
    }

    public sealed class HitCounter : Component
    {
        public int Hits { get; private set; }

        protected override void OnContact(Contact contact)
        {
            if (contact.Node.Layer == Layers.Munitions) Hits++;
        }
    }
}

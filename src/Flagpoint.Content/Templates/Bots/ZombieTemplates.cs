/*
 * Builds the zombies and the health pack, and hands them to a ZbMod that sends them in through the
 * given gates. Each kind is a Sheet of numbers and models that Of turns into a template, with a
 * figure, hit colliders, a walker and a ZbNPC. The zombies' templates are made at first read and
 * kept, so every set of waves shares them.
 */
namespace Flagpoint.Content;

public static class ZombieTemplates
{
    /// <summary>Slow, and hard to bring down. It comes last in every wave.</summary>
    public static Template Brute =>
        field ??= Of(new("Brute", ZombieModels.Brute, ZombieClips.Stomp, Speed: 1.7f, Health: 300, Damage: 50)
        {
            Size = 1.22f,
            Girth = 1.4f,
        });

    public static Template Worker =>
        field ??= Of(new("Worker", ZombieModels.Worker, ZombieClips.Shamble, Speed: 1.9f, Health: 100, Damage: 30));

    public static Template Guard =>
        field ??= Of(new("Guard", ZombieModels.Guard, ZombieClips.Lurch, Speed: 2.8f, Health: 160, Damage: 30));

    public static Template Runner =>
        field ??= Of(new("Runner", ZombieModels.Runner, ZombieClips.Sprint, Speed: 4.8f, Health: 70, Damage: 20)
        {
            Size = 0.96f,
        });

    public static Template HealthPack { get; } = new("Health pack", root =>
    {
        // At 120 degrees a second, 3 s make one full turn, so the loop closes without a jump; a
        // change to either number must keep their product a multiple of 360. The case bobs 0.07 m
        // about a point 0.3 m below the origin, from -0.37 to -0.23.
        var hover = new Clip("Hover", 3, loops: true)
            .Move("Case", time => Vec.Up * (0.07f * Num.Sin(time * 120) - 0.3f))
            .Turn("Case", time => Vec.Up * time * 120);
        // The name must match the one in the clip above, or the case would stay still.
        root.AddChild("Case").Add(new ModelView(ZombieModels.HealthPack));
        root.Add(new ClipPlayer(new(hover)) { FirstClip = hover.Name });
        root.Add(new Lamp { Color = Color.Hex(0x5CFF8A), Range = 4 });
        root.Layer = Layers.Zones;
        root.Add(new SphereCollider(0.8f) { IsTrigger = true });
        root.Add<ZBHP>();
    });

    /// <summary>What sends them in, through these gates.</summary>
    public static ZbMod Waves(IEnumerable<ZbSpawn> gates) => new()
    {
        Zb_A = Brute, Zb_B = Worker, Zb_C = Guard, Zb_D = Runner,
        ZBH = HealthPack, cdCp = ZombieSounds.Tick, zbSpawn = [.. gates],
    };

    private static Template Of(Sheet sheet) => new(sheet.Name, root =>
    {
        // Scales the whole figure from the root, while Girth widens just the trunk and leg
        // colliders to fit a stouter model.
        root.LocalScale = new(sheet.Size);
        new Figure(root, sheet.Looks).AddHitColliders(Tags.ZBBody, sheet.Girth);
        root.Add(new ClipPlayer(ZombieClips.Set, ZombieClips.Graph));
        root.Add(new Walker { Speed = sheet.Speed, StoppingDistance = 1.5f, TurnSpeed = 240 });
        // The voice deepens with the square of the size: the brute's pitch is 1 / (1.22 × 1.22),
        // about 0.67, and the runner's 1 / (0.96 × 0.96), about 1.09. A size of 0 would break this
        // division.
        root.Add(new ZbNPC
        {
            health = sheet.Health,
            damage = sheet.Damage,
            FootAudio = root.Add(new Speaker { FullWithin = 6, SilentBeyond = 80, Pitch = 1 / (sheet.Size * sheet.Size) }),
            HitEf = ShotTemplates.Blood,
            runAnm = [sheet.Gait],
            actAnm = ZombieClips.Attacks,
            hitAnm = ZombieClips.Hits,
            dieAnm = ZombieClips.Deaths,
            actAd = ZombieSounds.Snarls,
            runAd = ZombieSounds.Groans,
        });
    });

    private sealed record Sheet(string Name, FigureModels Looks, Clip Gait, float Speed, int Health, int Damage)
    {
        public float Size { get; init; } = 1;

        /// <summary>
        /// A factor on a soldier's collider widths, where 1 leaves them as they are. The brute's
        /// 1.4 makes the 0.54 m torso box 0.756 m wide.
        /// </summary>
        public float Girth { get; init; } = 1;
    }
}

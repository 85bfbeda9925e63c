namespace Flagpoint.Content;

/// <summary>Explosions that hurt. Whoever spawns one gives it its range and damage.</summary>
public static class Explosions
{
    /// <summary>A bullet's strike.</summary>
    public static Template Strike => field ??= new("Strike", root =>
    {
        root.LocalScale = new(1.8f);
        root.AddImpact(Surface.Earth);
        root.Add<ExplodeDamage>();
    });

    public static Template Tiny => field ??= Blast(BlastSize.Tiny);

    public static Template Small => field ??= Blast(BlastSize.Small);

    public static Template Medium => field ??= Blast(BlastSize.Medium);

    public static Template Large => field ??= Blast(BlastSize.Large);

    public static Template Huge => field ??= Blast(BlastSize.Huge);

    /// <summary>It spares nobody, not even the vehicle that set it off.</summary>
    public static Template Mine => field ??= Blast(BlastSize.Large, hurtsShooter: true);

    /// <summary>A canister's burst in the air, and the igniter that drops from it.</summary>
    public static Template FireRain => field ??= new("Fire rain", root =>
    {
        root.Layer = Layers.Munitions;
        root.AddExplosion(BlastSize.Small);
        root.AddEffect(Effects.Flare);
        root.Add(new Body { IsSwept = true });
        root.Add(new SphereCollider(1) { IsTrigger = true });
        root.Add(new FireDamage { FireEf = Curtain, Dnum = 4, dfType = nameof(kx_TouchHelper.OpDamage.LR) });
    });

    private static Template Curtain => field ??= new("Fire curtain", root =>
    {
        const float Height = 150;
        root.AddEffect(Effects.FireRain).Node.Name = FireDamage.RainSheet;

        var flames = root.AddEffect(Effects.FireField, Vec.Down * Height);
        flames.Node.Add<GroundSeeker>();
        flames.Node.Add(Speaker.Loop(BlastSounds.Fire, fullWithin: 60, silentBeyond: 400));
    });

    private static Template Blast(BlastSize size, bool hurtsShooter = false) =>
        new($"{size} explosion", root => root.Add(new ExplodeDamage
        {
            tLight = root.AddExplosion(size),
            canDGMe = hurtsShooter,
        }));

    /// <summary>Drops its node to the ground under its parent.</summary>
    private sealed class GroundSeeker : Component
    {
        protected override void OnStart()
        {
            var above = Node.Parent!.Position;
            if (Physics.Line(above, Node.Position + Vec.Down * 20, out var ground, LayerSet.Of(Layers.Scenery)))
            {
                Node.Position = ground.Point;
            }
        }
    }
}

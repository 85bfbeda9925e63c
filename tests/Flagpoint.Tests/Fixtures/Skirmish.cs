namespace Flagpoint.Tests;

/// <summary>A level field with a battle controller and the AI's shared things, but no screens and no player.</summary>
internal sealed class Skirmish
{
    private readonly Yard yard = new();

    /// <param name="walls">The boxes that stand on the field.</param>
    public Skirmish(params Box[] walls)
    {
        Layers.Fill(yard.Physics.Layers);
        var obstacles = Obstacles.Below([.. walls.Select(wall => yard.Block(wall.Centre, wall.Size))]);
        Add(new Navigator(new(new((_, _) => 0, 200, obstacles))));
        Battle = Add(new kx_TouchHelper { Squad = SoldierTemplates.Squad });
        Manager = Add(new kx_AIMananger());
        Pool = Add(new AirPoolManager { AI_Projectile = ShotTemplates.Tracer });
    }

    public App App => yard.App;

    public kx_TouchHelper Battle { get; }

    public kx_AIMananger Manager { get; }

    public AirPoolManager Pool { get; }

    public T Add<T>(T component, Vector3 at = default) where T : Component => yard.Add(typeof(T).Name, at, component).Get<T>()!;

    public SoldierBehavior Soldier(int side, float x, float z) => Staging.Rifleman(side, new(x, 0, z));

    /// <summary>A soldier who does nothing, and whom nothing kills.</summary>
    public SoldierBehavior Dummy(int side, float x, float z)
    {
        var soldier = Soldier(side, x, z);
        soldier.Blind();
        soldier.Get<SoldierHealth>()!.TakeDamage(-1e9f, "", Side.None, "", "");
        return soldier;
    }

    /// <inheritdoc cref="Waiting.Until"/>
    public float Until(Func<bool> holds, float within) => App.Until(holds, within);
}

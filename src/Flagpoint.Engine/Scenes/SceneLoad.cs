namespace Flagpoint.Engine;

/// <summary>A scene on its way in. It replaces the running one at the end of a tick, once it is built and not held.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits only for activation.</summary>
    public const float Built = 0.9f;

    /// <summary>Creeping progress nears the one, and is half-way there after so many ticks.</summary>
    private const float CreepsTo = 0.8f, HalfWayTicks = 30;

    private readonly Task<SceneDraft> building;
    private int ticksWaited;

    internal SceneLoad(int number, Task<SceneDraft> building) => (Number, this.building) = (number, building);

    /// <summary>Keeps the old scene running after the new one is built.</summary>
    public bool HoldActivation { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>Creeps up while the scene builds, stands at <see cref="Built"/> until activation, and then is 1.</summary>
    public float Progress => IsDone ? 1 : building.IsCompleted ? Built : CreepsTo * ticksWaited / (ticksWaited + HalfWayTicks);

    internal int Number { get; }

    internal SceneDraft? TakeIfReady()
    {
        ticksWaited++;
        if (HoldActivation || !building.IsCompleted) return null;
        IsDone = true;
        return building.GetAwaiter().GetResult();
    }
}

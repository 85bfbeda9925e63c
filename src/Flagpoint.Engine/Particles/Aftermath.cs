namespace Flagpoint.Engine;

/// <summary>What a hit does to the place where it is shown: a splash on the sea above it, or a mark on the ground below.</summary>
public sealed class Aftermath(Emitter splash) : Component
{
    private bool isDue;

    [Optional]
    public Emitter? Mark { get; init; }

    /// <summary>How far below it the water or the ground may lie.</summary>
    public float Reach { get; init; }

    /// <summary>What can be marked.</summary>
    public LayerSet Ground { get; init; }

    protected override void OnEnabled() => isDue = true;

    protected override void OnLate()
    {
        if (!isDue) return;
        isDue = false;

        var place = Node.Position;
        if (Mark is not null && Physics.Ray(place + Vec.Up * 0.3f, Vec.Down, Reach + 0.3f, out var hit, Ground) && !IsFlooded(hit.Point))
        {
            Mark.Burst(new(hit.Point + hit.Normal * 0.08f, Rot.Look(hit.Normal)));
        }
        else if (IsFlooded(place + Vec.Down * Reach))
        {
            splash.Burst(new(place with { Y = Scene.Single<Sea>()!.Node.Position.Y }, Quaternion.Identity));
        }
    }

    private static bool IsFlooded(Vector3 place) => place.Y < Scene.Single<Sea>()?.Node.Position.Y;
}

namespace Flagpoint.Engine;

/// <summary>
/// What a hit does to the place where it is shown: a splash on the sea above it, or a mark on the ground below.
/// </summary>
public sealed class Aftermath(Emitter splash) : Component
{
    /// <summary>A hit lies on the ground or just in it, so the search begins above.</summary>
    private const float RayLead = 0.3f;

    /// <summary>A mark floats so far, to clear paving and small bumps.</summary>
    private const float Lift = 0.08f;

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
        if (Mark is not null && Physics.Ray(place + Vec.Up * RayLead, Vec.Down, Reach + RayLead, out var hit, Ground)
            && !IsFlooded(hit.Point))
        {
            Mark.Burst(new(hit.Point + hit.Normal * Lift, Rot.Look(hit.Normal)));
        }
        else if (IsFlooded(place + Vec.Down * Reach))
        {
            splash.Burst(new(place with { Y = Scene.Single<Sea>()!.Node.Position.Y }, Quaternion.Identity));
        }
    }

    private static bool IsFlooded(Vector3 place) => place.Y < Scene.Single<Sea>()?.Node.Position.Y;
}

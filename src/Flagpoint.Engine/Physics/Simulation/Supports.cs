namespace Flagpoint.Engine;

/// <summary>
/// Remembers which bodies press against something that the solver takes for immovable. The solver keeps such a contact for as
/// long as the body stays there, so it must be told when the obstacle goes, or an unseen wall would remain.
/// </summary>
internal sealed class Supports
{
    private List<(Body Body, Collider Obstacle)> earlier = [], latest = [];

    public void Note(Body body, Collider obstacle) => latest.Add((body, obstacle));

    /// <summary>Call it before a step's contacts are found.</summary>
    public void ForgetDeparted()
    {
        foreach (var support in earlier)
        {
            var (body, obstacle) = support;
            if ((obstacle.IsMover || !obstacle.IsRunning) && !latest.Contains(support)) body.Solved?.ClearContactCache();
        }

        (earlier, latest) = (latest, earlier);
        latest.Clear();
    }
}

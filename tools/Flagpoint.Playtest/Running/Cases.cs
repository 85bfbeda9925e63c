namespace Flagpoint.Playtest;

/// <summary>For a scenario that is a table of short stories.</summary>
public static class Cases
{
    /// <summary>Plays every case, and fails with the list of those that did.</summary>
    public static void TryAll(IEnumerable<(string Name, Action Play)> cases)
    {
        List<string> failures = [];
        foreach (var (name, play) in cases)
        {
            try
            {
                play();
            }
            catch (ScenarioFailure failure)
            {
                failures.Add($"{name}: {failure.Message}");
            }
        }

        if (failures.Count > 0) throw new ScenarioFailure(string.Join(Environment.NewLine, failures));
    }
}

namespace Flagpoint.Engine;

/// <summary>Clips by name. Of two with one name the later holds, so a set can be another with a few replaced.</summary>
public sealed class ClipSet
{
    private readonly Dictionary<string, Clip> byName = [];

    public ClipSet(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips) byName[clip.Name] = clip;
    }

    public IEnumerable<Clip> All => byName.Values;

    public Clip? this[string name] => byName.GetValueOrDefault(name);
}

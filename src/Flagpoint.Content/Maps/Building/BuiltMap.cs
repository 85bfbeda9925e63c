namespace Flagpoint.Content;

/// <summary>A map that is built when it is first played, and kept.</summary>
public sealed class BuiltMap(Func<(Scenery Scenery, MapLayout Layout)> build)
{
    private readonly Lazy<(Scenery Scenery, MapLayout Layout)> built = new(build);

    /// <summary>Adds the ground and scenery to a scene, and tells where everything else goes.</summary>
    public MapLayout AddTo(SceneDraft draft)
    {
        var (scenery, layout) = built.Value;
        scenery.AddTo(draft);
        return layout with { Mood = layout.Mood with { AddNightThings = scenery.AddLamps } };
    }
}

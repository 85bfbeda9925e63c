namespace Flagpoint.Engine;

/// <summary>A recipe for a scene. It may run on a loading thread, so it must not touch the running app.</summary>
public sealed record ScenePlan(string Name, Action<SceneDraft> Fill)
{
    public SceneDraft Build()
    {
        var draft = new SceneDraft(Name);
        Fill(draft);
        return draft;
    }
}

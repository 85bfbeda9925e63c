namespace Flagpoint.Engine;

public sealed partial class App
{
    private SceneLoad? loading;
    private int scenesBegun;

    /// <summary>Builds a scene now; it replaces the running one at the end of the tick.</summary>
    public SceneLoad Load(int number) => loading = new(number, Task.FromResult(Options.Scenes[number].Build()));

    /// <summary>Builds a scene while the running one goes on.</summary>
    public SceneLoad LoadInBackground(int number) =>
        Options.LoadsOnThread ? loading = new(number, Task.Run(Options.Scenes[number].Build)) : Load(number);

    /// <summary>Replaces the running scene at once. Only for use between ticks.</summary>
    public void Open(int number) => Activate(Options.Scenes[number].Build(), number);

    /// <inheritdoc cref="Open(int)"/>
    public void Open(ScenePlan plan) => Activate(plan.Build(), -1);

    /// <summary>As <see cref="Open(int)"/>, for a scene that has been built already.</summary>
    public void Open(int number, SceneDraft built) => Activate(built, number);

    private void ActivateLoadedScene()
    {
        if (loading?.TakeIfReady() is { } draft) Activate(draft, loading.Number);
    }

    private void Activate(SceneDraft draft, int number)
    {
        current = this;
        loading = null;
        Scene.Unload();
        BeginScene();
        Scene.Populate(draft, number);
    }

    /// <summary>Starts every scene from the same state, however long the one before it ran.</summary>
    private void BeginScene()
    {
        var seed = Options.Seed * 1000 + scenesBegun++;
        (Rng, FxRng) = (new(seed), new(~seed));
        Time.BeginScene();
    }
}

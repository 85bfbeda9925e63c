namespace Flagpoint.Engine;

/// <summary>Binds handlers to named input actions. They hear presses while it runs, and releases even while hidden.</summary>
public sealed class ActionListener : Component
{
    private readonly List<(string Action, Action<ActionContext> Handler)> bindings = [];

    public ActionListener On(string action, Action<ActionContext> handler)
    {
        bindings.Add((action, handler));
        return this;
    }

    protected override void OnWake() => Input.ActionRaised += Hear;

    protected override void OnDestroyed() => Input.ActionRaised -= Hear;

    private void Hear(string name, ActionContext context)
    {
        if (!IsRunning && context.Phase != ActionPhase.Canceled) return;
        foreach (var (action, handler) in bindings)
        {
            if (action == name) handler(context);
        }
    }
}

namespace Flagpoint.Ai;

/// <summary>The streak of a bot's shot. It is only for show, and goes out where it meets something.</summary>
public sealed class Tracer : Component
{
    protected override void OnContact(Contact contact) => Get<ObjectPool>()?.Destroying();
}

namespace Flagpoint.Engine;

/// <summary>A script on a <see cref="ClipState"/>.</summary>
public abstract class StateBehaviour
{
    public abstract void OnEnter(ClipPlayer player, ClipState state, int layer);
}

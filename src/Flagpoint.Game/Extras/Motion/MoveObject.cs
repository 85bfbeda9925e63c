namespace Flagpoint.Extras;

/// <summary>A <see cref="Mover"/> that works every frame.</summary>
public sealed class MoveObject : Mover
{
    protected override void OnFrame() => Advance();
}

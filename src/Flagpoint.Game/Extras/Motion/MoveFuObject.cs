namespace Flagpoint.Extras;

/// <summary>A <see cref="Mover"/> that works every physics step.</summary>
public sealed class MoveFuObject : Mover
{
    protected override void OnStep() => Advance();
}

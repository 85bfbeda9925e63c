/*
 * A component whose OnFire takes a flag and has no effect.
 */
namespace Flagpoint.Weapons;

// PENDING
public sealed class DecoyCtr : Component
{
    public void OnFire(bool isMore) { }
}

/*
 * Looks its instance up in the scene on each access; GoStart and ZBEnd change no state.
 */
namespace Flagpoint.Battle;

// PENDING
public sealed class ZbMod : Component
{
    public static ZbMod? Instance => Scene.Single<ZbMod>();
    public void GoStart() { }
    public void ZBEnd() { }
}

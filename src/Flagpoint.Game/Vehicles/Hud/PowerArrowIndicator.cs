/*
 * Accepts a whole-number reading and does nothing with it.
 */
namespace Flagpoint.Vehicles;

// PENDING
public sealed class PowerArrowIndicator : Component
{
    public void setValue(int value) { }
}

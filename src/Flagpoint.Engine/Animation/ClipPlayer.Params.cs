/*
 * Stores the player's parameters in an array indexed by Param.Index. Reading past its end gives 0
 * without growing it, while writing goes through Slot, which grows it first.
 */
namespace Flagpoint.Engine;

public sealed partial class ClipPlayer
{
    private (float Value, float Velocity)[] parameters = [];

    public float Value(Param param) => param.Index < parameters.Length ? parameters[param.Index].Value : 0;

    public bool IsSet(Param param) => Value(param) != 0;

    /// <summary>
    /// Zeroing the velocity makes a later Ease start from standstill.
    /// </summary>
    public void Set(Param param, float value) => Slot(param) = (value, 0);

    public void Set(Param param, bool value) => Set(param, value ? 1 : 0);

    /// <summary>One frame of a glide that brings a parameter to a value in about so many seconds.</summary>
    public void Ease(Param param, float value, float seconds)
    {
        ref var slot = ref Slot(param);
        // The velocity kept in the slot carries the glide from frame to frame.
        slot.Value = Num.Damp(slot.Value, value, ref slot.Velocity, seconds, Time.Delta);
    }

    internal float DefaultOf(Param param) => graph.Defaults.FirstOrDefault(entry => entry.Param == param).Value;

    private ref (float Value, float Velocity) Slot(Param param)
    {
        // Growing replaces the array, so a ref taken earlier would point into the old one.
        if (param.Index >= parameters.Length) Array.Resize(ref parameters, param.Index + 1);
        return ref parameters[param.Index];
    }
}

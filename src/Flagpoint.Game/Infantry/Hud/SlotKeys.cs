namespace Torvane.Skelmor.Interface;

/// <summary>The keys of a weapon slot's button: its digit, and the wheel while the other slot is in hand.</summary>
public sealed class SlotKeys(int slot, Key digit) : KeyBinding(digit, Key.WheelUp, Key.WheelDown)
{
    protected override bool Answers(Key key) => base.Answers(key) && (key == digit || kx_TouchHelper.Instance?.NowSlot != slot);
}

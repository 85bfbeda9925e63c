namespace Flagpoint.Engine;

public sealed partial class Input
{
    private const int KeyCount = (int)Key.WheelDown + 1;

    private readonly bool[] isDown = new bool[KeyCount];
    private readonly bool[] wasUsed = new bool[KeyCount];
    private readonly long[] pressedAt = new long[KeyCount];

    /// <summary>Whether a key is held that no control has used.</summary>
    public bool IsHeld(Key key) => IsDown(key) && !wasUsed[(int)key];

    /// <summary>Whether it went down in this tick, and no control has used it.</summary>
    public bool WentDown(Key key) => app.Time.Ticks > 0 && pressedAt[(int)key] == app.Time.Ticks && !wasUsed[(int)key];

    /// <summary>Whether a key is down, used by a control or not. Only for what stands in for a finger.</summary>
    public bool IsDown(Key key) => isDown[(int)key];

    private void PressKey(Key key)
    {
        if (key == Key.None || IsDown(key)) return;
        (isDown[(int)key], pressedAt[(int)key], UsesTouch) = (true, app.Time.Ticks, false);

        if (key == Key.MouseLeft && !IsPointerCaptured)
        {
            PressAt(new(Pointer.MouseId, MousePosition));
            wasUsed[(int)key] = grips.ContainsKey(Pointer.MouseId);
            return;
        }

        var binding = FrontBinding(key);
        wasUsed[(int)key] = binding is not null;
        try
        {
            binding?.OnKeyDown(key);
        }
        catch (Exception error) when (app.Survives(error))
        {
        }
    }

    private void ReleaseKey(Key key)
    {
        if (!IsDown(key)) return;
        isDown[(int)key] = false;
        Release(new(Pointer.IdOf(key), Nowhere));
        if (key == Key.MouseLeft) Release(new(Pointer.MouseId, MousePosition));
    }

    private KeyBinding? FrontBinding(Key key)
    {
        var widgets = app.Ui.Collect();
        for (var i = widgets.Count - 1; i >= 0 && widgets[i].Widget is not Cover; i--)
        {
            if (widgets[i].Widget is KeyBinding binding && binding.Answers(key)) return binding;
        }

        return null;
    }
}

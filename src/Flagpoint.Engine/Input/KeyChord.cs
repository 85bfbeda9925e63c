namespace Flagpoint.Engine;

/// <summary>Holds its node's controls down while two keys are: it uses the first, and only watches the second.</summary>
public sealed class KeyChord(Key key, Key with) : KeyBinding(key)
{
    private bool isPressing;

    protected internal override void OnKeyDown(Key key) { }

    protected override void OnFrame() => SetPressed(IsHeld(Keys[0]) && IsHeld(with));

    protected override void OnDisabled() => SetPressed(false);

    private void SetPressed(bool shouldPress)
    {
        if (isPressing == shouldPress) return;
        isPressing = shouldPress;
        if (isPressing) PutFinger(Keys[0], Placement.Centre);
        else LiftFinger(Keys[0]);
    }
}

namespace Flagpoint.Engine;

/// <summary>
/// Lets keys stand in for a finger on the controls of its node, while that is shown and not covered. Of several
/// bindings of one key, the frontmost answers.
/// </summary>
public class KeyBinding(params Key[] keys) : Widget
{
    public IReadOnlyList<Key> Keys => keys;

    public bool AnswersAnyKey { get; init; }

    /// <summary>On a binding of Escape: it is also pressed when the window loses the focus.</summary>
    public bool AnswersLostFocus { get; init; }

    /// <summary>The last tick that found it on the screen and not covered.</summary>
    internal long UncoveredAt { get; set; } = -1;

    protected internal virtual bool Answers(Key key) => AnswersAnyKey || Array.IndexOf(keys, key) >= 0;

    /// <summary>The finger stays down until the key comes up.</summary>
    protected internal virtual void OnKeyDown(Key key) => PutFinger(key, Placement.Centre);

    /// <summary>Whether a key is down and can reach it, even if it went down before it was shown.</summary>
    protected bool IsHeld(Key key) => IsRunning && UncoveredAt == Time.Ticks && Input.IsDown(key);

    /// <summary>-1, 0 or 1.</summary>
    protected float Axis(Key negative, Key positive) => Num.Axis(IsHeld(negative), IsHeld(positive));

    /// <param name="key">Names the finger, and lifts it when it comes up; <see cref="Key.None"/> never does.</param>
    protected void PutFinger(Key key, Vector2 pixel) => Input.Press(Node, new(Pointer.IdOf(key), pixel));

    protected static void MoveFinger(Key key, Vector2 pixel) => Input.Drag(new(Pointer.IdOf(key), pixel));

    protected static void LiftFinger(Key key) => Input.Release(new(Pointer.IdOf(key), default));
}

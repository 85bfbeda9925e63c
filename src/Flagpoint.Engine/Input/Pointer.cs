namespace Flagpoint.Engine;

/// <summary>A finger, the mouse or a key standing in for a finger, as a control sees it.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
public readonly record struct Pointer(int Id, Vector2 Position)
{
    /// <summary>Fingers have the ids from 0 up to this one.</summary>
    public const int MouseId = 1000;

    public bool IsKey => Id > MouseId;

    public static int IdOf(Key key) => MouseId + 1 + (int)key;
}

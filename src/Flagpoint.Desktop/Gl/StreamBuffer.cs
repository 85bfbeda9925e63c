using Silk.NET.OpenGL;

namespace Flagpoint.Desktop;

/// <summary>
/// A buffer written a piece at a time, each after the one before, and from its start again once full. No write makes
/// the driver check what of the buffer its batches still use. A software driver checks by walking the batches that its
/// threads may be finishing at that moment, and now and then a painter's check read memory that had just been freed.
/// </summary>
/// <param name="alignment">Each piece starts at a multiple of this many bytes.</param>
internal sealed unsafe class StreamBuffer(GL gl, int alignment, int room = StreamBuffer.FirstRoom)
{
    private const int FirstRoom = 1 << 20;

    private int room = room, next;
    private bool hasStorage;

    public uint Name { get; } = gl.GenBuffer();

    /// <returns>Where the piece starts, in bytes.</returns>
    public int Write<T>(ReadOnlySpan<T> piece) where T : unmanaged
    {
        var bytes = piece.Length * sizeof(T);
        var at = (next + alignment - 1) / alignment * alignment;
        if (!hasStorage || at + bytes > room)
        {
            // Fresh storage, or the same again for a driver that can tell that the old is no longer wanted.
            while (bytes > room) room *= 2;
            gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Name);
            gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)room, null, BufferUsageARB.StreamDraw);
            (hasStorage, at) = (true, 0);
        }

        next = at + bytes;
        gl.WriteUnsynchronised(Name, at, piece);
        return at;
    }

    public void Delete() => gl.DeleteBuffer(Name);
}

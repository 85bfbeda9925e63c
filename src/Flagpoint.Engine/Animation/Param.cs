using System.Collections.Concurrent;

namespace Flagpoint.Engine;

/// <summary>
/// The name of a <see cref="ClipPlayer"/>'s parameter. A string converts to one; keep the result if it is used often.
/// </summary>
public sealed class Param
{
    private static readonly ConcurrentDictionary<string, Param> ByName = new();
    private static int count;

    private Param(string name) => (Name, Index) = (name, Interlocked.Increment(ref count) - 1);

    public string Name { get; }

    internal int Index { get; }

    public static implicit operator Param(string name) => ByName.GetOrAdd(name, static name => new(name));

    public override string ToString() => Name;
}

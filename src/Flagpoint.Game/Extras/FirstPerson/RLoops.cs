/*
 * Forwards each shorter overload to the three-argument form, which has LoopUtils.Visit walk
 * backward with indices still counted from the front.
 */
namespace Torvane.Skelmor;

/// <summary>Walks a sequence from its back. An absent one is skipped.</summary>
public static class RLoops
{
    public static void ForrEach<T>(IEnumerable<T>? sequence, Action<T> action) =>
        ForrEach(sequence, (item, _, _) => action(item));

    public static void ForrEach<T>(IEnumerable<T>? sequence, Action<T, int> action) =>
        ForrEach(sequence, (item, index, _) => action(item, index));

    /// <summary>
    /// Reversing buffers the whole sequence before the first call, so an action may remove items
    /// from the source list during the walk.
    /// </summary>
    public static void ForrEach<T>(IEnumerable<T>? sequence, Action<T, int, IEnumerable<T>> action) =>
        LoopUtils.Visit(sequence, backward: true, action);

    public static void ForrEach<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? pairs, Action<TKey, TValue> action) =>
        ForrEach(pairs, pair => action(pair.Key, pair.Value));
}

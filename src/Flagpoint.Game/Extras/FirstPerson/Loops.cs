/*
 * Shorter overloads wrap their callback in a lambda and forward it until the three-argument form
 * starts the forward walk in LoopUtils.Visit.
 */
namespace Torvane.Skelmor;

/// <summary>Walks a sequence from its front. An absent one is skipped.</summary>
public static class Loops
{
    public static void ForEach<T>(IEnumerable<T>? sequence, Action<T> action) => ForEach(sequence, (item, _, _) => action(item));

    public static void ForEach<T>(IEnumerable<T>? sequence, Action<T, int> action) =>
        ForEach(sequence, (item, index, _) => action(item, index));

    public static void ForEach<T>(IEnumerable<T>? sequence, Action<T, int, IEnumerable<T>> action) =>
        LoopUtils.Visit(sequence, backward: false, action);

    /// <summary>
    /// Goes through the one-argument overload, so null pairs are skipped too and no index reaches
    /// the action.
    /// </summary>
    public static void ForEach<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? pairs, Action<TKey, TValue> action) =>
        ForEach(pairs, pair => action(pair.Key, pair.Value));
}

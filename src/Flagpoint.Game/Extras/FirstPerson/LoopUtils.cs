using System.Diagnostics.CodeAnalysis;

namespace Torvane.Skelmor;

/// <summary>What <see cref="Loops"/> and <see cref="RLoops"/> share.</summary>
public static class LoopUtils
{
    public static bool IsFilled<T>([NotNullWhen(true)] IEnumerable<T>? sequence) => sequence?.Any() == true;

    internal static void Visit<T>(IEnumerable<T>? sequence, bool backward, Action<T, int, IEnumerable<T>> action)
    {
        if (sequence is null) return;
        var walk = backward ? sequence.Index().Reverse() : sequence.Index();
        foreach (var (index, element) in walk) action(element, index, sequence);
    }
}

/// <summary>Walks a sequence from its front. An absent one is skipped.</summary>
public static class Loops
{
    public static void ForEach<T>(IEnumerable<T>? sequence, Action<T> action) => ForEach(sequence, (item, _, _) => action(item));

    public static void ForEach<T>(IEnumerable<T>? sequence, Action<T, int> action) =>
        ForEach(sequence, (item, index, _) => action(item, index));

    public static void ForEach<T>(IEnumerable<T>? sequence, Action<T, int, IEnumerable<T>> action) =>
        LoopUtils.Visit(sequence, backward: false, action);

    public static void ForEach<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? pairs, Action<TKey, TValue> action) =>
        ForEach(pairs, pair => action(pair.Key, pair.Value));
}

/// <summary>Walks a sequence from its back. An absent one is skipped.</summary>
public static class RLoops
{
    public static void ForrEach<T>(IEnumerable<T>? sequence, Action<T> action) =>
        ForrEach(sequence, (item, _, _) => action(item));

    public static void ForrEach<T>(IEnumerable<T>? sequence, Action<T, int> action) =>
        ForrEach(sequence, (item, index, _) => action(item, index));

    public static void ForrEach<T>(IEnumerable<T>? sequence, Action<T, int, IEnumerable<T>> action) =>
        LoopUtils.Visit(sequence, backward: true, action);

    public static void ForrEach<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? pairs, Action<TKey, TValue> action) =>
        ForrEach(pairs, pair => action(pair.Key, pair.Value));
}

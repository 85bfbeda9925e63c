/*
 * Numbers a sequence's elements and hands each to a callback in either direction, the one walk
 * behind both loop classes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvane.Skelmor;

/// <summary>What <see cref="Loops"/> and <see cref="RLoops"/> share.</summary>
public static class LoopUtils
{
    public static bool IsFilled<T>([NotNullWhen(true)] IEnumerable<T>? sequence) => sequence?.Any() == true;

    internal static void Visit<T>(IEnumerable<T>? sequence, bool backward, Action<T, int, IEnumerable<T>> action)
    {
        if (sequence is null) return;
        // Numbering comes before reversing, so a, b, c walked backward gives c with 2, b with 1,
        // then a with 0.
        var walk = backward ? sequence.Index().Reverse() : sequence.Index();
        foreach (var (index, element) in walk) action(element, index, sequence);
    }
}

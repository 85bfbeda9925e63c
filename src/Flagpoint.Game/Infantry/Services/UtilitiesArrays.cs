using System.Diagnostics.CodeAnalysis;

namespace Torvane.Skelmor;

/// <summary>Drawing from arrays, and checks on them.</summary>
public static class UtilitiesArrays
{
    /// <summary>One of the elements, drawn with the randomness for looks and sound; none from an empty array.</summary>
    public static T? GetRandom<T>(this T[] array) => App.Current.FxRng.Pick(array);

    public static bool IsValid<T>([NotNullWhen(true)] this T[]? array) => array is { Length: > 0 };

    public static bool IsValidIndex<T>(this T[] array, int index) => index >= 0 && index < array.Length;
}

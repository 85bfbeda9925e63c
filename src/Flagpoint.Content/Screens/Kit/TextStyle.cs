namespace Flagpoint.Content;

/// <summary>One step of the type scale.</summary>
public readonly record struct TextStyle(
    float Size, bool IsBold = false, float Tracking = 0, bool IsUpperCase = false, Color? Color = null);

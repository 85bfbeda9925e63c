using System.Diagnostics.CodeAnalysis;

namespace Flagpoint.Engine;

/// <summary>A reference to something destroyed reads as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>target.Live()?.Hide()</c>.</summary>
    public static T? Live<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}

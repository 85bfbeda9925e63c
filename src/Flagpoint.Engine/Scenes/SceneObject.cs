using System.Diagnostics.CodeAnalysis;

namespace Flagpoint.Engine;

/// <summary>A node or a component: something that a scene owns and can destroy.</summary>
public abstract class SceneObject
{
    /// <summary>Its place in creation order; 0 until it joins a scene.</summary>
    public long Id { get; internal set; }

    internal bool IsDestroyed { get; set; }
}

/// <summary>A reference to something destroyed reads as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>target.Live()?.Hide()</c>.</summary>
    public static T? Live<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}

namespace Flagpoint.Engine;

/// <summary>A node or a component: something that a scene owns and can destroy.</summary>
public abstract class SceneObject
{
    /// <summary>Its place in creation order; 0 until it joins a scene.</summary>
    public long Id { get; internal set; }

    internal bool IsDestroyed { get; set; }
}

namespace Flagpoint.Battle;

/// <summary>An on-screen control that the <see cref="ControlDock"/> places, with one look for fingers and one for keys.</summary>
public sealed class DockedControl : Component
{
    /// <summary>The fire control, which lies large under the right thumb.</summary>
    public bool IsPrimary { get; init; }

    /// <summary>Which of the places around the thumb it last had.</summary>
    internal int? ThumbSpot { get; set; }
}

namespace Torvane.Skelmor;

/// <summary>Which feel a motion reads: the camera's, or that of the item in hand.</summary>
public enum MotionType
{
    Camera,
    Item,
}

namespace Flagpoint.Common;

/// <summary>Places in the app's list of scenes. A map's scene has the map's own number.</summary>
public static class SceneNumbers
{
    public const int Menu = 0;
}

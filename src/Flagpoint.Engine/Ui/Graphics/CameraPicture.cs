namespace Flagpoint.Engine;

/// <summary>Shows what a camera with a <see cref="Camera.PictureSize"/> last drew.</summary>
public sealed class CameraPicture : Graphic
{
    /// <summary>With none, it shows the newest running camera that draws a picture.</summary>
    public Camera? Camera { get; set; }
}

namespace Torvane.Skelmor;

/// <summary>Keeps its node facing the camera that was the main one when it started.</summary>
public sealed class FaceCamera : Component
{
    private Node? eye;

    protected override void OnStart() => eye = Camera.Main?.Node;

    protected override void OnFrame()
    {
        if (eye.Exists()) Node.Face(eye.Position);
    }
}

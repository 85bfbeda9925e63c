namespace Torvane.Skelmor;

/// <summary>Keeps the view at eye height, gliding down and up as the soldier crouches and stands.</summary>
public sealed class CameraHeight : Component
{
    private const float EyeShare = 0.9f;

    public CharacterCapsule? characterController;
    public float interpolationSpeed = 12;

    private float height = 1.8f;

    protected override void OnFrame()
    {
        if (characterController is null)
        {
            Log.kill($"Component {Node.Name} on object {Node.Name} has missing references, and willnot correctly function. "
                + "Please fix this so the component can work properly!");
            return;
        }

        height = Num.Lerp(height, characterController.Height * EyeShare, interpolationSpeed * Time.Delta);
        Node.LocalPosition = Vec.Up * height;
    }
}

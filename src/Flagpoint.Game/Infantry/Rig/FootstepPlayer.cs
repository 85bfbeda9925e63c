namespace Torvane.Skelmor;

/// <summary>Loops the sound of walking or running while the soldier moves over the ground.</summary>
public sealed class FootstepPlayer : Component
{
    public MovementBehaviour? movementBehaviour;
    public ClipPlayer? characterAnimator;
    public Speaker? audioSource;

    /// <summary>The squared speed below which the soldier makes no sound.</summary>
    public float minVelocityMagnitude = 1;

    public Sound? audioClipWalking;
    public Sound? audioClipRunning;

    protected override void OnWake()
    {
        if (audioSource is not null) (audioSource.Sound, audioSource.Loops) = (audioClipWalking, true);
    }

    protected override void OnFrame()
    {
        if (movementBehaviour is null || characterAnimator is null || audioSource is null)
        {
            Log.ReferenceError(this, Node);
            return;
        }

        audioSource.IsPaused =
            !movementBehaviour.IsGrounded() || movementBehaviour.GetVelocity().LengthSquared() <= minVelocityMagnitude;
        if (audioSource.IsPaused) return;

        var clip = characterAnimator.IsSet(AHashes.Running) ? audioClipRunning : audioClipWalking;
        if (clip != audioSource.Sound || !audioSource.IsPlaying) audioSource.Play(clip, loops: true);
    }
}

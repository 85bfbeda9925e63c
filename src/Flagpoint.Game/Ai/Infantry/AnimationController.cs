namespace Flagpoint.Ai;

/// <summary>Tells a soldier's animation how his body is moving, and makes him flinch.</summary>
public sealed class AnimationController : Component
{
    private const float FlinchSeconds = 1;

    /// <summary>Smooths over the jolts of a crowd.</summary>
    private const float EaseSeconds = 0.08f;

    public float MovementSpeedToAnimationMultiplier = 1;

    /// <summary>Plays his clips.</summary>
    private ClipPlayer aminaattori = null!;

    /// <summary>Walks him.</summary>
    private Walker agentti = null!;

    private Vector3 lastPosition;

    /// <summary>Plays flinch number <paramref name="r"/>, and halts him while it lasts.</summary>
    public void TriggerDamage(int r)
    {
        agentti.IsStopped = true;
        aminaattori.Set(SoldierParams.Hited, r);
        After(FlinchSeconds, OnExitAnm);
    }

    protected override void OnWake() =>
        (aminaattori, agentti, lastPosition) = (Get<ClipPlayer>()!, Node.GetAbove<Walker>()!, Node.Position);

    protected override void OnFrame()
    {
        if (Time.Delta <= 0) return;

        var velocity = Node.DirectionToLocal(Node.Position - lastPosition) * MovementSpeedToAnimationMultiplier / Time.Delta;
        lastPosition = Node.Position;
        aminaattori.Ease(SoldierParams.Horizontal, velocity.X, EaseSeconds);
        aminaattori.Ease(SoldierParams.Forward, velocity.Z, EaseSeconds);
    }

    /// <summary>The flinch is over.</summary>
    private void OnExitAnm()
    {
        agentti.IsStopped = false;
        aminaattori.Set(SoldierParams.Hited, 0);
    }
}

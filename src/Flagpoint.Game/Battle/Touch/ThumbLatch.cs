namespace Flagpoint.Battle;

/// <summary>
/// Holds a control down from one tap to the next, since the thumb that tapped it is needed to look and to fire. Keys
/// pass straight through.
/// </summary>
/// <param name="letsGo">Ends the hold without a second tap.</param>
public sealed class ThumbLatch(Action<ActionContext> handler, Func<bool> letsGo) : Component
{
    private bool isLatched;

    public void Pass(ActionContext context)
    {
        if (!Input.UsesTouch)
        {
            isLatched = false;
            handler(context);
        }
        else if (context.IsPerformed)
        {
            Latch(!isLatched);
        }
        else if (context.Phase == ActionPhase.Canceled && !isLatched)
        {
            // The release of a key that went down before the finger did.
            handler(context);
        }
    }

    protected override void OnFrame()
    {
        if (isLatched && (!Input.UsesTouch || letsGo())) Latch(false);
    }

    protected override void OnDisabled() => isLatched = false;

    private void Latch(bool isDown)
    {
        isLatched = isDown;
        handler(new(isDown ? ActionPhase.Started : ActionPhase.Canceled));
    }
}

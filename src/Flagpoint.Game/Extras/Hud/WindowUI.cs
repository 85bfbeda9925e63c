namespace Flagpoint.Extras;

/// <summary>A panel whose clips bring it in and take it away, as the parameter <see cref="Shown"/> says.</summary>
public sealed class WindowUI : Component
{
    public static readonly Param Shown = "Shown";

    public required ClipPlayer animator;
    public bool startHidden = true;
    public Action? onShowing, onHiding;

    public bool IsShown
    {
        get => animator.IsSet(Shown);
        set
        {
            if (value != IsShown) (value ? onShowing : onHiding)?.Invoke();
            animator.Set(Shown, value);
        }
    }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    protected override void OnStart()
    {
        if (!startHidden) Show();
    }
}

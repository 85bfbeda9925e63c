namespace Flagpoint.Engine;

/// <summary>A switch.</summary>
public sealed class Toggle : Button
{
    /// <summary>Changing it raises <see cref="Changed"/>, whoever does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.Show(value);
            Changed?.Invoke(this);
        }
    }

    /// <summary>Shown while it is on.</summary>
    public Node? Mark { get; set; }

    public Action<Toggle>? Changed { get; set; }

    protected override void OnWake() => Mark?.Show(IsOn);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}

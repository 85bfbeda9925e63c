namespace Flagpoint.Engine;

/// <summary>One choice of a dropdown.</summary>
/// <param name="Note">Stands beside it in the open list.</param>
public readonly record struct Option(string Text, Icon? Icon = null, string Note = "");

/// <summary>A button that shows its choice, and on a click lists the others.</summary>
public sealed class Dropdown : Button
{
    private Node? list;

    public List<Option> Options { get; } = [];

    /// <summary>Held within the options. Changing it raises <see cref="Changed"/>, whoever does.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            var isNew = field != value;
            field = value;
            RefreshCaption();
            if (isNew) Changed?.Invoke(this);
        }
    }

    /// <summary>The text of the chosen option.</summary>
    public string Text => Value < Options.Count ? Options[Value].Text : "";

    public Label? Caption { get; set; }

    public Action<Dropdown>? Changed { get; set; }

    /// <summary>Builds the open list, whose rows call <see cref="Choose"/>.</summary>
    public Func<Dropdown, Node>? BuildList { get; set; }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        list.Live()?.Hide();
        list.Live()?.Destroy();
        list = null;
    }

    /// <summary>To be called after the options have changed.</summary>
    public void RefreshCaption() => Caption?.Text = Text;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshCaption();
    }

    protected override void OnDisabled() => Close();

    protected override void OnClick()
    {
        if (list is null && BuildList is not null) list = Scene.Add(BuildList(this));
        base.OnClick();
    }
}

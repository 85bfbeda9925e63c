namespace Flagpoint.Extras;

/// <summary>Scales a panel or a thing up and down in steps.</summary>
public sealed class ScaleTransform : Component
{
    /// <summary>Keeps a whole number of steps from being rounded down to one fewer.</summary>
    private const float Slack = 1e-4f;

    public bool isActive = true, updateOnEnable;

    /// <summary>What is scaled: the first of the two that is set.</summary>
    [Optional]
    public Node? rectTransform, objTransform;

    public float scaleStep = 0.25f, scaleMin = 0.25f, scaleMax = 1;

    private float initialScale = 1;

    public float currentScale { get; private set; } = 1;

    private Node? Subject => rectTransform ?? objTransform;

    public void setScale(float scale)
    {
        if (!isActive) return;
        var stepped = scaleStep > 0 ? MathF.Floor(scale / scaleStep + Slack) * scaleStep : scale;
        currentScale = Num.Clamp(stepped, scaleMin, scaleMax);
        Subject?.LocalScale = new(currentScale);
    }

    /// <param name="by">0 is one step.</param>
    public void scaleIn(float by = 0) => setScale(currentScale + (by == 0 ? scaleStep : by));

    /// <inheritdoc cref="scaleIn"/>
    public void scaleOut(float by = 0) => setScale(currentScale - (by == 0 ? scaleStep : by));

    public void scaleReset() => setScale(initialScale);

    protected override void OnWake() => currentScale = initialScale = Subject?.LocalScale.X ?? 1;

    protected override void OnEnabled()
    {
        if (updateOnEnable) setScale(currentScale);
    }
}

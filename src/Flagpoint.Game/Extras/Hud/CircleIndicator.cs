namespace Flagpoint.Extras;

/// <summary>A ball that shows a value of two axes, within a circle or a square.</summary>
public sealed class CircleIndicator : Component
{
    public bool isActive = true;
    public Node? ball;
    public Vector2 value;
    public float factor = 1;
    public bool clampCircle = true, clampSquare;

    /// <summary>How far from the middle a value of 1 puts the ball.</summary>
    public float maxDistance = 80;

    public void setValue(Vector2 reading) => Show(reading * factor);

    protected override void OnEnabled() => Show(value);

    private void Show(Vector2 scaled)
    {
        if (!isActive || ball is null) return;
        value = scaled;
        var held = clampCircle ? value.Limited(1) : clampSquare ? Vector2.Clamp(value, -Vector2.One, Vector2.One) : value;
        ball.LocalPosition = new(held * maxDistance, 0);
    }
}

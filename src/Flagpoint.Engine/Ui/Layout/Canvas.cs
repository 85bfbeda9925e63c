namespace Flagpoint.Engine;

/// <summary>
/// The root of a tree of UI, always as large as the screen, wherever its node is. It is at least 1280 by 720 units,
/// and larger one way on a screen of another shape. Disabling it hides the tree.
/// </summary>
/// <param name="order">A higher one is drawn over a lower one.</param>
public sealed class Canvas(int order = 0) : Component
{
    public static readonly Vector2 Reference = new(1280, 720);

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => MathF.Max(MathF.Min(App.ScreenSize.X / Reference.X, App.ScreenSize.Y / Reference.Y), 0.01f);

    public static Placement Area => new(Matrix3x2.CreateScale(Scale), App.ScreenSize / Scale);

    public int Order { get; } = order;

    protected override void OnEnabled() => App.Ui.Add(this);

    protected override void OnDisabled() => App.Ui.Remove(this);
}

namespace Flagpoint.Ai;

/// <summary>Spares the work of drawing a soldier's gear, and of placing his hands, while no camera has him in view.</summary>
public sealed class CheckHide : Component
{
    /// <summary>Metres outside the picture from which he, or his shadow, may still reach into it.</summary>
    private const float Margin = 6;

    /// <summary>Nobody sees where his hands are once a metre is less than this share of the picture's height.</summary>
    private const float SmallestDetail = 0.02f;

    /// <summary>His pack, radio, goggles, two sets of pouches, and gun.</summary>
    public required ModelView Sbody, SRd, Sgoggles, SAmmo1, SAmmo2, W1;

    public required IK hands;

    private readonly List<Camera> cameras = [];
    private bool isVisible = true;

    protected override void OnLate()
    {
        var size = 0f;
        foreach (var camera in Scene.All(cameras)) size = MathF.Max(size, camera.SizeInView(Node.Position, Margin));

        hands.ikActive = size > SmallestDetail;
        if (isVisible == (size > 0)) return;
        isVisible = !isVisible;
        Sbody.Enabled = SRd.Enabled = Sgoggles.Enabled = SAmmo1.Enabled = SAmmo2.Enabled = W1.Enabled = isVisible;
    }
}

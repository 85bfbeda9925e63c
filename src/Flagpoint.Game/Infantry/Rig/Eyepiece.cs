namespace Torvane.Skelmor;

/// <summary>
/// A sight that the eye is put to: while the soldier aims through it, its picture replaces his weapon and arms.
/// </summary>
public sealed class Eyepiece : Component
{
    /// <summary>The rig's node that is at the eye.</summary>
    public const string ViewNode = "View";

    private readonly List<ModelView> putAside = [];
    private ClipPlayer? rig;
    private ModelView? picture;

    /// <summary>None for a sight that a panel on the screen stands for.</summary>
    public Model? Picture { get; init; }

    /// <summary>How far the weapon must have come up, 0..1.</summary>
    public float FromAiming { get; init; } = 0.8f;

    protected override void OnStart()
    {
        rig = Node.GetAbove<CharacterKinematics>()?.characterAnimator;
        picture = rig?.Node.Descendant(ViewNode)?.AddChild("Sight Picture")
            .Add(new ModelView(Picture) { InForeground = true, CastsShadow = false, Enabled = false });
    }

    protected override void OnLate() =>
        Use(rig is not null && rig.IsSet(AHashes.Aim) && !rig.IsSet(AHashes.Reloading)
            && rig.Value(AHashes.AimingAlpha) >= FromAiming);

    protected override void OnDisabled() => Use(false);

    private void Use(bool isAtEye)
    {
        if (picture is null || picture.Enabled == isAtEye) return;

        if (isAtEye) putAside.AddRange(rig!.Node.AllBelow<ModelView>()
            .Where(view => view is { InForeground: true, Enabled: true }));
        foreach (var view in putAside) view.Enabled = !isAtEye;
        if (!isAtEye) putAside.Clear();
        picture.Enabled = isAtEye;
    }
}

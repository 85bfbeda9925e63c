namespace Torvane.Skelmor;

/// <summary>Draws the dot where a laser sight hits.</summary>
public sealed class WieldableLaserPointer : Component
{
    private const float StepBack = 0.05f;

    /// <summary>What the dot faces; by default its own node.</summary>
    [Optional]
    public Node? m_LaserSource;

    public float m_FlareSize = 0.2f;

    /// <summary>How far the dot floats in front of its node.</summary>
    public float m_FlareOffset = 0.05f;

    public Blending m_FlareMaterial = Blending.Additive;

    private Color m_LaserColour = Color.Red;

    /// <summary>The dot.</summary>
    private Node? m_FlareTransform;

    public Color laserColor
    {
        get => m_LaserColour;
        set
        {
            m_LaserColour = value;
            m_FlareTransform?.Get<ModelView>()?.Tint = value;
        }
    }

    /// <summary>0..1: the alpha of its colour.</summary>
    public float brightness { get => laserColor.A; set => laserColor = laserColor.Faded(Num.Clamp01(value)); }

    public bool CheckDoesHit(out Vector3 hitPoint)
    {
        var isShown = m_FlareTransform is { IsShown: true };
        hitPoint = isShown ? m_FlareTransform!.Position : default;
        return isShown;
    }

    /// <summary>Puts the dot on a point, or hides it when nothing is hit.</summary>
    public void SetHitEf(Vector3 endPoint, bool hited)
    {
        if (m_FlareTransform is not { } dot) return;

        dot.Show(hited);
        if (!hited) return;
        dot.Position = endPoint;
        dot.Face(m_LaserSource!.Position);
        dot.Shift(-Vec.Forward * StepBack);
    }

    protected override void OnWake() => m_LaserSource ??= Node;

    protected override void OnStart()
    {
        m_FlareTransform = m_LaserSource!.AddChild(new Node("LaserFlare") { IsShown = false });
        m_FlareTransform.Add(new ModelView(Quad()) { Tint = laserColor, Blending = m_FlareMaterial, CastsShadow = false });
    }

    private Mesh Quad()
    {
        return new([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(int x, int y) =>
            new(new(new Vector2(x, y) * m_FlareSize / 2, m_FlareOffset), -Vec.Forward, Color.White.Packed);
    }
}

namespace Flagpoint.Weapons;

/// <summary>Makes a template's copies reusable by the <see cref="AirPoolManager"/>.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>As a life time: keep the one that the copy has.</summary>
    public const float SameLifeTime = -1;

    /// <summary>In use.</summary>
    public bool Active;

    /// <summary>Seconds from a spawn until it hands itself back; never, at 0 or below.</summary>
    public float LifeTime;

    /// <summary>Its name before the pool numbered it.</summary>
    public string oldName = "";

    /// <summary>Where it was last spawned, and how large.</summary>
    private Vector3 positionTemp, scaleTemp;

    private Quaternion rotationTemp;
    private Body? rigidBody;

    /// <summary>Its particles.</summary>
    private Emitter? psm;

    /// <summary>Its model.</summary>
    private ModelView? rdr;

    private List<Trail> trailRenderers = [];
    private float returnsAt = float.PositiveInfinity;

    /// <summary>What it was last spawned for.</summary>
    internal Template? Template { get; private set; }

    internal Vector3 TemplateScale { get; private set; }

    public void OnSpawn(Vector3 position, Vector3 scale, Quaternion rotation, Template template, float lifeTime)
    {
        if (lifeTime != SameLifeTime) LifeTime = lifeTime;
        Template = template;
        (positionTemp, rotationTemp, scaleTemp) = (position, rotation, scale);
        Reset(inUse: true);
        psm?.Play();
        Node.Show();
        setDestrying(LifeTime);
    }

    /// <summary>Hands it back at once.</summary>
    public void Destroying()
    {
        Reset(inUse: false);
        psm?.Stop();
        Node.Hide();
        Active = false;

        // Blood sticks to a soldier. A free copy left there would be hidden and destroyed along with him.
        if (Node.Parent is not null) Node.SetParent(null);
    }

    protected override void OnWake()
    {
        (positionTemp, rotationTemp, scaleTemp) = (Node.Position, Node.Rotation, Node.LocalScale);
        (rigidBody, psm, rdr) = (Get<Body>(), Get<Emitter>(), Get<ModelView>());
        trailRenderers = Node.AllBelow<Trail>();
        (oldName, TemplateScale) = (Node.Name, Node.LocalScale);
    }

    // Late, so that a munition whose time is up explodes before it is taken away.
    protected override void OnLate()
    {
        if (Active && Time.Now >= returnsAt) Destroying();
    }

    /// <summary>Sets the return timer.</summary>
    private void setDestrying(float time) => returnsAt = time > 0 ? Time.Now + time : float.PositiveInfinity;

    private void Reset(bool inUse)
    {
        rdr?.Enabled = inUse;
        Node.Place(positionTemp, rotationTemp);
        Node.LocalScale = scaleTemp;
        Node.Snap();
        rigidBody?.Velocity = Vector3.Zero;
        rigidBody?.AngularVelocity = Vector3.Zero;
        foreach (var trail in trailRenderers) trail.Clear();
    }
}

namespace Trelka.Runtime.Level;

/// <summary>Describes a ladder to whoever climbs it: the point to head for, and whether it may be used again yet.</summary>
public sealed class kx_Ladder : Component
{
    private const int Bottom = 0, Middle = 1, Top = 2;
    private const float RestSeconds = 1.5f;

    /// <summary>Bottom, middle and top.</summary>
    public Node[] Points = [];

    public Collider? TopCollider, BottomCollider;

    private int CurrentPoint;
    private float LastTime;

    /// <summary>The climber has yet to reach the current point.</summary>
    public bool HasPending { get; set; }

    /// <summary>Where the climber got on.</summary>
    public Node? InsertionPoint { get; set; }

    public Vector3 GetCurrent => Points[CurrentPoint].Position;

    public bool CanUse => Time.Now - LastTime > RestSeconds;

    public void SetToTop()
    {
        LastTime = Time.Now;
        HeadFor(Top);
    }

    public void ToBottom() => HeadFor(Bottom);

    public void ToMiddle() => HeadFor(Middle);

    public void JumpOut() => LastTime = Time.Now;

    protected override void OnWake()
    {
        TopCollider?.Node.Name = "TopTrigger";
        BottomCollider?.Node.Name = "BottomTrigger";
    }

    private void HeadFor(int point) => (CurrentPoint, HasPending) = (point, true);
}

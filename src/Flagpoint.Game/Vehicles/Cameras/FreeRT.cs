namespace Flagpoint.Vehicles;

/// <summary>An orbit camera's rig. It keeps to a pivot, and turns only while the look pad moves.</summary>
public sealed class FreeRT : BattleComponent
{
    private const float Response = 5;

    public Node? pivot;

    /// <summary>The camera, behind the rig.</summary>
    public required Node cam;

    public bool rotationAdjustable = true;

    /// <summary>The limits of its pitch.</summary>
    public float MinimumDegree, MaximumDegree = 60;

    /// <summary>The parent that it was built under.</summary>
    private Node? camNode;

    private float targetSideRotation, targetUpRotation, currentSideRotation, currentUpRotation;

    /// <summary>From the pivot to the camera.</summary>
    public float distance => -cam.LocalPosition.Z;

    /// <summary>Returns to its parent, and turns with that again.</summary>
    public void OnInit() => camNode.Live()?.AddChild(Node).LocalPosition = Vector3.Zero;

    /// <summary>Leaves its parent, so that the horizon stays level whatever the vehicle does.</summary>
    public void OnFly() => Node.SetParent(null);

    /// <summary>Turns at once to a pitch and a heading.</summary>
    public void Look(float up, float side)
    {
        (targetUpRotation, targetSideRotation) = (currentUpRotation, currentSideRotation) = (up, side);
        Node.Angles = new(up, side, 0);
    }

    protected override void OnWake()
    {
        camNode = Node.Parent;
        Look(Node.Angles.X, Node.Angles.Y);
    }

    protected override void OnLate()
    {
        // A rig that flies free does not go with its vehicle by itself.
        if (camNode is not null && !camNode.Exists()) Node.Destroy();
        if (!pivot.Exists() || Battle is null) return;

        Node.Position = pivot.Position;
        var input = kx_TouchPad.Look();
        if (!rotationAdjustable || input == Vector2.Zero) return;

        var blend = Response * Time.Delta;
        targetSideRotation += input.X;
        targetUpRotation = Num.Clamp(targetUpRotation - input.Y, MinimumDegree, MaximumDegree);
        currentSideRotation = Num.LerpAngle(currentSideRotation, targetSideRotation, blend);
        currentUpRotation = Num.Lerp(currentUpRotation, targetUpRotation, blend);
        Node.Rotation = Rot.Slerp(Node.Rotation, Rot.Euler(currentUpRotation, currentSideRotation, 0), blend);
    }
}

namespace Flagpoint.Engine;

public sealed partial class Node
{
    private Pose local = Pose.Identity;
    private Pose world;
    private bool worldIsStale = true;

    /// <summary>Raised when it or an ancestor moves. After one call it stays quiet until the world pose is read again.</summary>
    internal event Action? Moved;

    public Pose LocalPose
    {
        get => local;
        set
        {
            if (local == value) return;
            RememberPose();
            local = value;
            Invalidate();
        }
    }

    public Vector3 LocalPosition { get => local.Position; set => LocalPose = local with { Position = value }; }

    public Quaternion LocalRotation { get => local.Rotation; set => LocalPose = local with { Rotation = Normalized(value) }; }

    public Vector3 LocalScale { get => local.Scale; set => LocalPose = local with { Scale = value }; }

    /// <summary>Local pitch, yaw and roll; read back in 0..360.</summary>
    public Vector3 LocalAngles { get => local.Rotation.ToEuler(); set => LocalRotation = Rot.Euler(value); }

    /// <summary>Its pose in the world.</summary>
    public ref readonly Pose Pose
    {
        get
        {
            if (worldIsStale)
            {
                world = Parent is null ? local : Parent.Pose.ToWorld(local);
                worldIsStale = false;
            }

            return ref world;
        }
    }

    public Vector3 Position { get => Pose.Position; set => LocalPosition = Parent?.PointToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    /// <summary>Pitch, yaw and roll in the world; read back in 0..360.</summary>
    public Vector3 Angles { get => Rotation.ToEuler(); set => Rotation = Rot.Euler(value); }

    public Vector3 Right => Rotation * Vec.Right;

    public Vector3 Up => Rotation * Vec.Up;

    public Vector3 Forward => Rotation * Vec.Forward;

    public Vector3 PointToWorld(Vector3 point) => Pose.PointToWorld(point);

    public Vector3 PointToLocal(Vector3 point) => Pose.PointToLocal(point);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse() * direction;

    public float DistanceTo(Node other) => Position.DistanceTo(other.Position);

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Points its forward axis at a place, upright.</summary>
    public void Face(Vector3 point)
    {
        if (point != Position) Rotation = Rot.Look(point - Position);
    }

    /// <summary>Turns it about its own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Rot.Euler(pitch, yaw, roll);

    /// <summary>Moves it along its own axes.</summary>
    public void Shift(Vector3 offset) => Position += Rotation * offset;

    private static Quaternion Normalized(Quaternion rotation) => rotation.LengthSquared() switch
    {
        > 0.99999f and < 1.00001f => rotation,
        > 1e-12f => Quaternion.Normalize(rotation),
        _ => Quaternion.Identity,
    };

    private void Invalidate()
    {
        // Whatever lies below a stale node is stale already.
        if (worldIsStale) return;
        worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.Invalidate();
    }
}

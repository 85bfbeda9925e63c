namespace Flagpoint.Common;

/// <summary>Turns that make up a share of what is left, so that one a frame settles smoothly.</summary>
public static class Turning
{
    extension(Node node)
    {
        /// <summary>Turns it along the arc toward a direction.</summary>
        public void TurnToward(Vector3 direction, float blend) =>
            node.Rotation = Rot.Slerp(node.Rotation, Rot.Look(direction), blend);

        /// <summary>As <c>TurnToward</c>, but slower while the direction is far off.</summary>
        public void EaseToward(Vector3 direction, float blend) =>
            node.Rotation = Rot.Lerp(node.Rotation, Rot.Look(direction), blend);

        /// <summary>Turns it toward a place, about the vertical only.</summary>
        public void TurnFlatToward(Vector3 place, float blend)
        {
            var _lookPosition = (place - node.Position).Flat();
            if (_lookPosition == Vector3.Zero) return;

            var _rotation = Rot.Yaw(_lookPosition.Heading());
            node.Rotation = Rot.Slerp(node.Rotation, _rotation, blend);
        }

        /// <summary>Turns a pivot toward a rotation within its parent.</summary>
        public void Swivel(Quaternion goal, float blend) => node.LocalRotation = Rot.Lerp(node.LocalRotation, goal, blend);

        /// <summary>1 for something dead ahead of it, 0 for something abeam.</summary>
        public float CosineTo(Node other) => Vector3.Dot((other.Position - node.Position).Unit(), node.Forward);
    }
}

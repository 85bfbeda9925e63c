namespace Flagpoint.Engine;

/// <summary>What any node under a canvas can do.</summary>
public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>Its pivot, in pixels from the bottom left of the screen.</summary>
        public Vector2 ScreenPosition
        {
            get => Placement.Of(node).At(node.Get<UiRect>()?.Pivot ?? Anchor.Centre);
            set
            {
                var parent = Placement.Of(node.Parent);
                node.LocalPosition = new(parent.ToLocal(value) - parent.AnchorOf(node.Get<UiRect>()), 0);
            }
        }

        /// <summary>Degrees anticlockwise on the screen, within its parent.</summary>
        public float Roll { get => node.LocalAngles.Z; set => node.LocalRotation = Rot.Euler(0, 0, value); }
    }
}

namespace Torvane.Skelmor;

/// <summary>The parts of a soldier that the motions watch.</summary>
public sealed record MotionSources(
    FeelManager feelManager,
    ClipPlayer characterAnimator,
    CharacterBehaviour characterBehaviour,
    InventoryBehaviour inventoryBehaviour,
    MovementBehaviour movementBehaviour);
